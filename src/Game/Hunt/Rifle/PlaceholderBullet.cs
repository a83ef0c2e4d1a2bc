using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>
/// Stand-in bullet until the real one is registered as the "Bullet" prefab: flies straight along its
/// forward and is destroyed by the rifle after its lifetime.
/// </summary>
public sealed class PlaceholderBullet : Behaviour
{
    public float Speed = 300f;

    public override void Update() => transform.position += transform.forward * Speed * Time.deltaTime;

    public static GameObject Create(Vector3 at, Quaternion rot)
    {
        var go = new GameObject("Bullet") { tag = "Bullet" };
        go.transform.SetPositionAndRotation(at, rot);
        go.AddComponent<PlaceholderBullet>();
        return go;
    }
}
