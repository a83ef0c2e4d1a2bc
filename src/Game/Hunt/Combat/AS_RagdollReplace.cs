using System.Numerics;
using Scopebound.Engine;
using Scopebound.Game.State;

namespace Scopebound.Game.Hunt;

/// <summary>Names the root object a replacement body looks at.</summary>
public sealed class AS_RagdollReplace : Behaviour
{
    public GameObject? LootAtObject;

    public override void Start()
    {
        if (LootAtObject == null) LootAtObject = transform.root.gameObject;
    }
}
