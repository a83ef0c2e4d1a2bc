using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>
/// The rifle's bullet, registered as the prefab the rifle fires: a rigid body without gravity and without a
/// collider (so no cast ever strikes a bullet), its mesh, the kill camera riding behind it, a second camera
/// and the trail.
/// </summary>
public static class BulletTemplate
{
    public const string Tag = "Bullet";
    public const int IgnoreRaycastLayer = 2;
    public static readonly Vector3 KillCameraOffset = new(0f, 0.05f, -0.3f);

    public static void Register() => Prefabs.Register(Gun.BulletPrefab, Build);

    private static Mesh? bulletMesh;
    /// <summary>A brass round, a little larger than life so the kill camera shows it.</summary>
    public static Mesh BulletMesh => bulletMesh ??= Meshes.Capsule(0.012f, 0.07f, 10);
    public static readonly Material BulletMaterial = new(new Color(0.85f, 0.66f, 0.3f), "bullet");

    /// <summary>Hook for the drawing layer to dress the parts (mesh, trail, camera effects).</summary>
    public static Action<AS_Bullet>? Dresser;

    public static GameObject Build()
    {
        var go = new GameObject("Bullet") { tag = Tag, layer = IgnoreRaycastLayer };
        var rb = go.AddComponent<Rigidbody>();
        rb.useGravity = false;
        var b = go.AddComponent<AS_Bullet>();
        b.ParticleHit = HuntAnimals.GroundEffect;

        b.Bult = new GameObject("Bult", go.transform) { layer = IgnoreRaycastLayer };
        b.Bult.transform.localRotation = Rot.Euler(90f, 0f, 0f); // the capsule stands along y
        b.Bult.AddComponent<MeshFilter>().mesh = BulletMesh;
        var mr = b.Bult.AddComponent<MeshRenderer>();
        mr.sharedMaterial = BulletMaterial;
        mr.enabled = false; // shown 0.2 s after the shot, clear of the muzzle
        b.FinalCamera = new GameObject("FinalCamera", go.transform) { layer = IgnoreRaycastLayer };
        b.FinalCamera.transform.localPosition = KillCameraOffset;
        var cam = b.FinalCamera.AddComponent<Camera>();
        cam.depth = 10f;
        cam.fieldOfView = 35f;
        cam.nearClipPlane = 0.01f;
        cam.farClipPlane = 2000f;
        b.FinalCamera.AddComponent<Animator>();
        b.FinalCamera.AddComponent<MoveFinalCam>();
        b.FinalCamera.AddComponent<MotionBlur>().blurAmount = 0.5f;
        b.FinalCamera.AddComponent<Skybox>();
        b.FinalCamera1 = new GameObject("FinalCamera1", go.transform) { layer = IgnoreRaycastLayer };
        b.FinalCamera1.transform.localPosition = new Vector3(-0.5f, 0.2f, 0.5f);
        b.FinalCamera1.AddComponent<Animator>();
        b.TralObject = new GameObject("TralObject", go.transform) { layer = IgnoreRaycastLayer };
        b.TralObject.AddComponent<BulletTrail>();
        Dresser?.Invoke(b);
        return go;
    }
}
