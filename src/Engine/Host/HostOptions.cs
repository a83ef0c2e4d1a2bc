/*
 * Turns the command line into the settings object that the host reads when it starts a game. Parse
 * walks the arguments once, left to right, and stops at the first one it rejects, returning null
 * with an error text; a repeated option overwrites its earlier value. EngineHost.Run prints that
 * error with Usage and returns 2. GameDriver fills the object directly, so the range checks in
 * Parse do not apply there.
 */
using System.Globalization;

namespace Scopebound.Engine;

/// <summary>Command-line options of the game.</summary>
public sealed class HostOptions
{
    public bool Headless { get; set; }
    /// <summary>
    /// Null sets no frame budget: the run lasts until a quit request or, in a window, until that
    /// closes.
    /// </summary>
    public int? Frames { get; set; }
    public string? Scene { get; set; }
    public string? ScreenshotPath { get; set; }
    /// <summary>
    /// The mask clears the sign bit, so the default seed is never negative, though --seed accepts
    /// negative numbers.
    /// </summary>
    public int Seed { get; set; } = Environment.TickCount & 0x7fffffff;
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 800;
    public string? DataDir { get; set; }
    public bool ShowHelp { get; set; }
    /// <summary>Outside services (games service, ads, store) answer as test sandboxes.</summary>
    public bool Sandbox { get; set; }
    /// <summary>4x multisampling in the window: null lets the renderer decide (off on software GL).</summary>
    public bool? Multisampling { get; set; }

    public const string Usage =
        "usage: Scopebound [--headless] [--frames N] [--scene NAME] [--screenshot PATH] [--seed N] [--size WxH] [--data-dir DIR] [--msaa on|off|auto] [--sandbox]";

    /// <summary>Parses the arguments; returns null and an error text when they are wrong.</summary>
    public static HostOptions? Parse(string[] args, out string? error)
    {
        var o = new HostOptions();
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            // Takes the current option's value and moves i onto it, so the loop does not read it
            // again as an option. Null means the arguments ended.
            string? Next()
            {
                if (i + 1 >= args.Length) return null;
                return args[++i];
            }
            switch (a)
            {
                case "--headless": o.Headless = true; break;
                // Parsing goes on after a help request, so a later bad argument still makes the
                // whole call fail.
                case "--help": case "-h": o.ShowHelp = true; break;
                case "--sandbox": o.Sandbox = true; break;
                case "--frames":
                    {
                        string? text = Next();
                        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int f) || f < 1)
                        {
                            // Picks the message: "0" and "99999999999" are all digits and so out
                            // of range, while "-5", "abc" or a missing value is not a whole
                            // number.
                            bool digits = !string.IsNullOrEmpty(text) && text.All(char.IsAsciiDigit);
                            error = digits
                                ? "--frames " + text + " is out of range: it takes 1 to " + int.MaxValue
                                : "--frames needs a whole number from 1 to " + int.MaxValue;
                            return null;
                        }
                        o.Frames = f; break;
                    }
                case "--scene":
                    o.Scene = Next(); if (string.IsNullOrEmpty(o.Scene)) { error = "--scene needs a name"; return null; }
                    break;
                case "--screenshot":
                    o.ScreenshotPath = Next(); if (string.IsNullOrEmpty(o.ScreenshotPath)) { error = "--screenshot needs a path"; return null; }
                    break;
                case "--seed":
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int s)) { error = "--seed needs a number"; return null; }
                    o.Seed = s; break;
                case "--size":
                    {
                        var v = Next()?.Split('x', 'X');
                        // The length test comes first, so a missing value or "1280" fails before
                        // v[0] and v[1] are read. Both sides must lie within 64 to 8192 inclusive.
                        if (v is not { Length: 2 } || !int.TryParse(v[0], out int w) || !int.TryParse(v[1], out int h) || w < 64 || h < 64 || w > 8192 || h > 8192)
                        { error = "--size needs WxH, for example 1280x800"; return null; }
                        o.Width = w; o.Height = h; break;
                    }
                case "--data-dir":
                    o.DataDir = Next(); if (string.IsNullOrEmpty(o.DataDir)) { error = "--data-dir needs a folder"; return null; }
                    break;
                case "--msaa":
                    // A missing value arrives as null and falls to the default case.
                    switch (Next())
                    {
                        case "on": o.Multisampling = true; break;
                        case "off": o.Multisampling = false; break;
                        case "auto": o.Multisampling = null; break;
                        default: error = "--msaa needs on, off or auto"; return null;
                    }
                    break;
                default:
                    error = "unknown option " + a; return null;
            }
        }
        return o;
    }
}
