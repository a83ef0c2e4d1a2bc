using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>A Catmull-Rom path sampled through its nodes; a drawing aid, read by no game code.</summary>
public sealed class SplinePath : Behaviour
{
    public int steps = 5;
    public bool loop = true;
    public Color color = Color.White;
    public Transform[] path = [];
    public List<Vector3> sequence = new();

    public override void Awake() => FillSequence();

    public void FillSequence() => sequence = SplineCalculation.NewCatmullRom(path.Where(p => p != null).ToArray(), steps, loop);
}
