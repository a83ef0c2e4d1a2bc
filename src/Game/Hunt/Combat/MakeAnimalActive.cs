using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>Shows an animal only once the scene has run for a set time.</summary>
public sealed class MakeAnimalActive : Behaviour
{
    public float TimeToFailTheLevel;
    public GameObject? Animal;

    public override void Start() => Animal?.SetActive(false);

    public override void Update()
    {
        if (Time.timeSinceLevelLoad > TimeToFailTheLevel && Animal != null && !Animal.activeSelf) Animal.SetActive(true);
    }
}
