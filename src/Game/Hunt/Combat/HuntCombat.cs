using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>The combat pieces a hunting scene needs beside its animals.</summary>
public static class HuntCombat
{
    /// <summary>
    /// Adds the action camera (with its preset) and the kill-shot sound to a hunting scene, and registers the
    /// bullet template. One call per scene build.
    /// </summary>
    public static AS_ActionCamera AddToScene(Transform? parent = null)
    {
        BulletTemplate.Register();
        var ac = AS_ActionCamera.Create(parent);
        var sound = new GameObject("FinalSound", parent);
        var src = sound.AddComponent<AudioSource>();
        var fs = sound.AddComponent<FinalSoundScript>();
        fs.Audio = src;
        fs.FinalSound = SoundBank.Get("hit");
        return ac;
    }
}
