/*
 * Clones Objectman at intervals until the scene holds enemyCount objects with its tag. Update
 * checks the count and the timer, picks a random point and lets GroundPoint settle its height.
 * Start sets the timer, so the first copy waits timeSpawn seconds.
 */
using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>Keeps up a population of copies of a template on the ground around itself.</summary>
public sealed class Spawner : Behaviour
{
    public GameObject? Objectman;
    public float timetemp;
    public float timeSpawn = 3f;
    public int enemyCount;
    public int radiun;

    public override void Start()
    {
        CombatFx.SetRenderer(gameObject, false);
        timetemp = Time.time;
    }

    public override void Update()
    {
        if (Objectman == null) return;
        if (GameObject.FindGameObjectsWithTag(Objectman.tag).Length >= enemyCount || Time.time <= timetemp + timeSpawn) return;
        timetemp = Time.time;
        Vector3 p = transform.position + new Vector3(Rng.Range(-radiun, radiun), transform.position.Y, Rng.Range(-radiun, radiun));
        var copy = Prefabs.Clone(Objectman, GroundPoint(p), Quaternion.Identity);
        // Switched on explicitly, so the template itself can be kept inactive.
        copy.SetActive(true);
    }

    /// <summary>One metre above the ground below p (height 0 without a terrain).</summary>
    public static Vector3 GroundPoint(Vector3 p)
    {
        // Stays 0 without a terrain collider, or when the ray from 100 above p hits nothing; the
        // result then has height 1.
        float h = 0f;
        if (FindObjectOfType<TerrainCollider>() == null) Log.Info("No Terrain");
        else if (Physics.Raycast(p + Vec.Up * 100f, Vec.Down, out var hit)) h = hit.point.Y;
        return new Vector3(p.X, h + 1f, p.Z);
    }
}
