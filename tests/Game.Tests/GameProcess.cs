/*
 * Runs the built game through the dotnet host as a child process, and reads image sizes from PNG
 * headers. Run disposes the process it gets from Start; a direct caller of Start has to do that
 * and drain both redirected streams itself.
 */
using System.Diagnostics;

namespace Scopebound.Game.Tests;

/// <summary>Runs the built game as a child process.</summary>
public static class GameProcess
{
    public static string GameDll => Path.Combine(AppContext.BaseDirectory, "Scopebound.dll");

    public static Process Start(params string[] args)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add(GameDll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        return Process.Start(psi)!;
    }

    /// <summary>Runs to the end and returns the exit code and output.</summary>
    public static (int code, string output) Run(TimeSpan timeout, params string[] args)
    {
        using var p = Start(args);
        // Both streams are read while the game runs, since a child blocks once an unread pipe is
        // full and would then never exit.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException("the game did not end within " + timeout);
        }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>
    /// Width and height are big-endian 32-bit numbers at bytes 16 and 20, so the bytes 0, 0, 5, 0
    /// give 5 * 256 = 1280.
    /// </summary>
    public static (int width, int height) PngSize(string path)
    {
        var b = File.ReadAllBytes(path);
        Assert.True(b.Length > 24 && b[1] == 'P' && b[2] == 'N' && b[3] == 'G', "not a PNG");
        int W(int o) => (b[o] << 24) | (b[o + 1] << 16) | (b[o + 2] << 8) | b[o + 3];
        return (W(16), W(20));
    }
}
