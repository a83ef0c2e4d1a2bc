using System.Numerics;
using Scopebound.Engine;

namespace Scopebound.Game.Hunt;

/// <summary>Uniform Catmull-Rom sampling through a row of points.</summary>
public static class SplineCalculation
{
    /// <summary>The first node, then <paramref name="slices"/> + 1 points along each segment (closing the loop when asked).</summary>
    public static List<Vector3> NewCatmullRom(IReadOnlyList<Transform> nodes, int slices, bool loop)
    {
        var points = new List<Vector3>();
        if (nodes.Count < 2) return points;
        points.Add(GetPosition(nodes[0]));
        int last = nodes.Count - 1;
        int segments = loop ? last + 1 : last;
        for (int i = 0; i < segments; i++)
        {
            int previous = i == 0 ? (loop ? last : 0) : i - 1;
            int next = i == last ? (loop ? 0 : last) : i + 1;
            int afterNext = next == last ? (loop ? 0 : last) : next + 1;
            for (int k = 1; k <= slices + 1; k++)
                points.Add(CatmullRom(GetPosition(nodes[previous]), GetPosition(nodes[i]), GetPosition(nodes[next]),
                    GetPosition(nodes[afterNext]), k, slices + 1));
        }
        return points;
    }

    /// <summary>The point at <paramref name="elapsedTime"/> / <paramref name="duration"/> of the segment from start to end.</summary>
    public static Vector3 CatmullRom(Vector3 previous, Vector3 start, Vector3 end, Vector3 next, float elapsedTime, float duration)
    {
        float t = elapsedTime / duration, t2 = t * t, t3 = t2 * t;
        return previous * (-0.5f * t3 + t2 - 0.5f * t)
               + start * (1.5f * t3 - 2.5f * t2 + 1f)
               + end * (-1.5f * t3 + 2f * t2 + 0.5f * t)
               + next * (0.5f * t3 - 0.5f * t2);
    }

    public static Vector3 GetPosition(Transform t) => t.position;
}
