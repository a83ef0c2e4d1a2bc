using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Armoury;

/// <summary>The effect resources the rifle screens create by name (fireworks, celebrations, the browse flare).</summary>
public static class RifleScreenEffects
{
    /// <summary>Registers a stand-in for each effect not registered yet.</summary>
    public static void Register(params string[] names)
    {
        foreach (var name in names)
            if (!Prefabs.Has(name)) Prefabs.Register(name, () => Burst(name));
    }

    // Stands in for the effect until the effects exist: a burst that opens and fades, then goes.
    private static GameObject Burst(string name)
    {
        var go = new GameObject(name);
        var burst = new GameObject("Burst", go.transform);
        burst.transform.localPosition = new Vector3(0f, 0f, -8f);
        burst.transform.localScale = new Vector3(0.3f, 0.3f, 1f);
        var sr = burst.AddComponent<SpriteRenderer>();
        int size = Math.Max(32, Screen.height / 4);
        sr.sprite = Engine.Sprite.Create(RifleScreenArt.Burst(size), RifleScreenView.PixelsPerUnit);
        Tween.ScaleTo(burst, new Vector3(1.4f, 1.4f, 1f), new TweenArgs { time = 1.2f, ease = Ease.EaseOutCubic });
        Tween.FadeTo(burst, 0f, new TweenArgs { time = 0.6f, delay = 0.9f, ease = Ease.Linear });
        EngineObject.Destroy(go, 2f);
        return go;
    }
}
