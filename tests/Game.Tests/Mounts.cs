using System.Diagnostics;

namespace Scopebound.Game.Tests;

/// <summary>
/// Runs the game on a small disk of its own: a tmpfs mounted over a folder in a private mount namespace
/// (`unshare`), which needs no root where user namespaces are allowed. Tests skip where it cannot run.
/// </summary>
public static class Mounts
{
    public static bool Available { get; } = Probe();

    private static bool Probe()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            var (code, _) = Shell("mkdir -p /tmp/scopebound-mount-probe && mount -t tmpfs -o size=16k none /tmp/scopebound-mount-probe");
            return code == 0;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Mounts a tmpfs with the options over the folder, runs the set-up commands, the game, then the after command.</summary>
    public static (int code, string output) Run(string folder, string options, string[] setUp, string[] gameArgs, string after = "true")
    {
        string game = "dotnet '" + GameProcess.GameDll + "' " + string.Join(" ", gameArgs.Select(a => "'" + a + "'"));
        var script = new List<string> { "mount -t tmpfs -o " + options + " none '" + folder + "' || exit 97" };
        script.AddRange(setUp);
        script.Add(game + "; rc=$?");
        script.Add(after);
        script.Add("exit $rc");
        return Shell(string.Join("\n", script));
    }

    private static (int code, string output) Shell(string script)
    {
        var psi = new ProcessStartInfo("unshare") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-r", "-m", "sh", "-c", script }) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromSeconds(90)))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException("the mounted run did not end");
        }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }
}
