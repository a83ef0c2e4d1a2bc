namespace Scopebound.Engine;

/// <summary>Knobs of the world renderer that the bench turns to compare (A/B in one run).</summary>
public static class RenderTuning
{
    /// <summary>
    /// A software rasteriser starts on what it was sent only when flushed: flushing every so many vertices lets
    /// it fill pixels on its threads while the main thread sets up the rest. 0 turns it off, the default: on
    /// this machine's llvmpipe with every core busy it measured slower, not faster (see the bench).
    /// </summary>
    public static int FlushEveryVertices { get; set; }
}
