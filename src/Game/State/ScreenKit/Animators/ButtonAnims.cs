/*
 * Gathers the MoveUIBase animators beneath it once, in Start, then plays or reverses that stored
 * set together.
 */
using Scopebound.Engine;

namespace Scopebound.Game.State;

/// <summary>Plays and reverses every element animator under it, optionally over a dark backdrop.</summary>
public sealed class ButtonAnims : Behaviour
{
    public MoveUIBase[] _buttons = [];
    public bool blackScreen, mb_IsOnStart;
    public GameObject? _blackTexture;

    public override void Start()
    {
        // An animator on this very object is left out, and one added below after Start is not
        // played.
        _buttons = GetComponentsInChildren<MoveUIBase>(includeInactive: true).Where(m => m.gameObject != gameObject).ToArray();
        if (mb_IsOnStart) CallAllAnims();
    }

    public void CallAllAnims()
    {
        if (blackScreen && _blackTexture != null) _blackTexture.SetActive(true);
        foreach (var b in _buttons) if (b != null) b.CallStart();
    }

    public void ReverseAll()
    {
        // Hidden at once, without waiting for the reverse tweens.
        if (_blackTexture != null) _blackTexture.SetActive(false);
        foreach (var b in _buttons) if (b != null) b.Reverse();
    }
}
