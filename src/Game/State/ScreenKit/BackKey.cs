using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>The keyboard back action: the key with code 101 (E).</summary>
public static class BackKey
{
    public const int Code = 101;

    /// <summary>True in the frame the key goes down (once per press).</summary>
    public static bool Pressed() => Input.GetKeyDown(Code);
}
