namespace Quillmoor.Game.Content.Journey;

/// <summary>
/// The roads between towns: two towns are joined when no third town is nearer to both of them than they
/// are to each other, which gives the sparse, branching network of a real road map.
/// </summary>
internal static class JourneyRoads
{
    private const float Longest = 7.5f;

    public static readonly (Vector2 From, Vector2 To)[] All = Build();

    public static float Distance(Vector2 p)
    {
        float best = float.MaxValue;
        foreach (var (a, b) in All) best = MathF.Min(best, LandShape.SegmentDistance(p, a, b));
        return best;
    }

    private static (Vector2, Vector2)[] Build()
    {
        var towns = JourneyTowns.Positions.Select(t => new Vector2(t.X, t.Z)).ToArray();
        var roads = new List<(Vector2, Vector2)>();
        for (int i = 0; i < towns.Length; i++)
            for (int j = i + 1; j < towns.Length; j++)
            {
                float d = Vector2.Distance(towns[i], towns[j]);
                if (d > Longest) continue;
                bool blocked = false;
                for (int k = 0; k < towns.Length && !blocked; k++)
                    blocked = k != i && k != j && MathF.Max(Vector2.Distance(towns[i], towns[k]), Vector2.Distance(towns[j], towns[k])) < d;
                if (!blocked) roads.Add((towns[i], towns[j]));
            }
        return roads.ToArray();
    }
}
