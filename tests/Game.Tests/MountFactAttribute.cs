namespace Scopebound.Game.Tests;

/// <summary>A test that needs a small disk of its own (<see cref="Mounts"/>); skipped with a reason where none can be mounted.</summary>
public sealed class MountFactAttribute : FactAttribute
{
    public MountFactAttribute()
    {
        if (!Mounts.Available) Skip = "no private mounts here (unshare -r -m is not allowed)";
    }
}
