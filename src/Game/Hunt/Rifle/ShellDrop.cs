using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>The ejected case: falls, spins and rattles on contact; its sounds slow with the game.</summary>
public sealed class ShellDrop : Behaviour
{
    public AudioClip[] Sounds = [];
    public GameObject? ParticleHit;
    public Vector3 velocity, angularVelocity;
    public float Gravity = 9.81f;
    private AudioSource? audio;

    public override void Awake()
    {
        var a = GetComponent<AudioSource>();
        if (a != null && Sounds.Length > 0) audio = a;
    }

    /// <summary>The push it gets when it leaves the rifle: a velocity change and a spin in degrees per second.</summary>
    public void Push(Vector3 force, Vector3 torque)
    {
        velocity += force;
        angularVelocity += torque;
        // A case with a rigid body is moved by the physics: hand it the push.
        var body = GetComponent<Rigidbody>();
        if (body != null)
        {
            body.velocity += force;
            body.angularVelocity += torque * Mathx.Deg2Rad;
        }
    }

    public override void Update()
    {
        if (audio != null) audio.pitch = MathF.Max(Time.timeScale, 0.5f);
        // Without a rigid body it flies on its own.
        if (GetComponent<Collider>() != null) return;
        velocity += Vec.Down * Gravity * Time.deltaTime;
        transform.position += velocity * Time.deltaTime;
        transform.Rotate(angularVelocity * Time.deltaTime);
    }

    public override void OnCollisionEnter(Collision collision)
    {
        if (audio != null && Sounds.Length > 0) audio.PlayOneShot(Sounds[Rng.Range(0, Sounds.Length)]);
        if (ParticleHit != null)
        {
            var p = Prefabs.Clone(ParticleHit, transform.position, transform.rotation);
            Destroy(p, 3f);
        }
    }
}
