namespace Scopebound.Game.Services;

/// <summary>The purchase layer in use: the sandbox store when the sandbox switch is on, else none.</summary>
public static class PurchaseLayer
{
    private static IPurchaseLayer? layer;

    /// <summary>Chosen on first use; tests may install their own.</summary>
    public static IPurchaseLayer Current
    {
        get => layer ??= ServicesSettings.SandboxOn ? new SandboxStore(Engine.Application.persistentDataPath) : new UnavailableStore();
        set => layer = value;
    }

    internal static void ResetStatics() => layer = null;
}
