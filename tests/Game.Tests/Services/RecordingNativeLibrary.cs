using System.Globalization;
using Scopebound.Game.Services;

namespace Scopebound.Game.Tests.Services;

/// <summary>
/// Stands in for the native library: writes each call down as name(arg, ...) with texts quoted and 64-bit
/// numbers marked "L", and answers value calls from <see cref="Answers"/>.
/// </summary>
public sealed class RecordingNativeLibrary : INativeLibrary
{
    public List<string> Calls { get; } = new();
    public Dictionary<string, object> Answers { get; } = new();

    public void Call(string methodName, params object[] args) => Calls.Add(Format(methodName, args));

    public T? Call<T>(string methodName, params object[] args)
    {
        Calls.Add(Format(methodName, args));
        return Answers.TryGetValue(methodName, out var v) && v is T t ? t : default;
    }

    public static string Format(string name, object[] args) =>
        name + "(" + string.Join(", ", args.Select(a => a switch
        {
            string s => "\"" + s + "\"",
            long l => l.ToString(CultureInfo.InvariantCulture) + "L",
            bool b => b ? "true" : "false",
            _ => Convert.ToString(a, CultureInfo.InvariantCulture),
        })) + ")";

    /// <summary>Puts a fresh recorder in place of the library for the games started inside; the desktop one after.</summary>
    public sealed class Installed : IDisposable
    {
        public RecordingNativeLibrary Library { get; } = new();

        public Installed() => QuilmarLibHandler_Quilmar.CreateLibrary = _ => Library;

        public void Dispose() => QuilmarLibHandler_Quilmar.CreateLibrary = QuilmarLibHandler_Quilmar.DefaultLibrary;
    }
}
