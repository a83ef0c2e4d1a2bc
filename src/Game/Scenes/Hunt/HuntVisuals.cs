namespace Scopebound.Game.Scenes;

/// <summary>The look of the hunting scenes: every landscape kind's dresser and the rifle models.</summary>
public static class HuntVisuals
{
    private static bool installed;

    /// <summary>Idempotent; the scene builder calls it before its first build.</summary>
    public static void Install()
    {
        if (installed) return;
        installed = true;
        HuntLandscapes.Install();
        HuntSceneBuilder.RifleDresser ??= RifleModels.Dress;
    }
}
