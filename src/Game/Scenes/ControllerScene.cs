using Scopebound.Engine;

namespace Scopebound.Game.Scenes;

/// <summary>Helpers for scenes built around one controller object.</summary>
public static class ControllerScene
{
    /// <summary>Creates the scene's controller object (named as the controller) and returns its controller.</summary>
    public static T Create<T>() where T : Behaviour, new()
    {
        var go = new GameObject(typeof(T).Name);
        return go.AddComponent<T>();
    }
}
