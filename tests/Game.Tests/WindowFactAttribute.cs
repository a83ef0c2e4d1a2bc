namespace Scopebound.Game.Tests;

/// <summary>A test that opens a real window; skipped with a reason when no display is present.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "no display (run under xvfb-run to include window tests)";
    }
}
