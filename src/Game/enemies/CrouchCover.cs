using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The spots beside an obstacle where a stickman could crouch in cover, split into those on its left
/// (x not greater than the marker's) and on its right, each with a taken flag. The soldiers move by flank
/// points and waypoints, so nothing asks for cover today; the marker registers only if something runs
/// <see cref="LateStart"/>.
/// </summary>
public sealed class CrouchCover : Behaviour
{
    public Transform?[] CoverPointsToAssign { get; set; } = [];
    public Transform?[] CoverPointsL { get; set; } = [];
    public Transform?[] CoverPointsR { get; set; } = [];
    public bool[] CoverPointsTakenL { get; private set; } = [];
    public bool[] CoverPointsTakenR { get; private set; } = [];

    internal bool _assignLRPointsAtStart;

    internal void LateStart()
    {
        if (_assignLRPointsAtStart)
        {
            var left = new List<Transform?>();
            var right = new List<Transform?>();
            float x = Transform.Position.X;
            foreach (var point in CoverPointsToAssign)
                (point && point!.Position.X > x ? right : left).Add(point);
            CoverPointsR = right.ToArray();
            CoverPointsL = left.ToArray();
        }
        CoverPointsTakenL = new bool[CoverPointsL.Length];
        CoverPointsTakenR = new bool[CoverPointsR.Length];
        GameModel.CrouchCoverList.Add(this);
    }

    /// <summary>The last spot of each side is free; the others are not looked at. A side without spots has none free.</summary>
    public bool CoverPointsAvailable()
    {
        MatchFlags();
        return CoverPointsL.Length > 0 && !CoverPointsTakenL[^1]
            && CoverPointsR.Length > 0 && !CoverPointsTakenR[^1];
    }

    /// <summary>
    /// Hands <paramref name="supplicant"/> the first free spot of one side (the left spots when it stands to
    /// the marker's right or level with it, else the right ones) and marks it taken; with none available, a
    /// point 2 to 3 units beside the marker on the supplicant's side and 2 to 4 units behind it.
    /// </summary>
    public Vector3 GetCoverPoint(Transform supplicant, Transform? opponent)
    {
        float markerX = Transform.Position.X;
        if (CoverPointsAvailable())
        {
            bool left = markerX <= supplicant.Position.X;
            var points = left ? CoverPointsL : CoverPointsR;
            var taken = left ? CoverPointsTakenL : CoverPointsTakenR;
            int free = Array.IndexOf(taken, false);
            taken[free] = true;
            return points[free] ? points[free]!.Position : Transform.Position;
        }
        float aside = 2f + GameRandom.Value;
        float behind = 2f + 2f * GameRandom.Value;
        var p = Transform.Position;
        return new Vector3(markerX > supplicant.Position.X ? p.X - aside : p.X + aside, p.Y, p.Z + behind);
    }

    /// <summary>Frees the spot at <paramref name="point"/>, if it is one of this marker's.</summary>
    public void ReleaseCoverPoint(Vector3 point)
    {
        MatchFlags();
        Release(CoverPointsL, CoverPointsTakenL, point);
        Release(CoverPointsR, CoverPointsTakenR, point);
    }

    private static void Release(Transform?[] points, bool[] taken, Vector3 point)
    {
        for (int i = 0; i < points.Length; i++)
            if (points[i] && points[i]!.Position == point) taken[i] = false;
    }

    // The flags come with LateStart, which may never run; spots set by hand get theirs here.
    private void MatchFlags()
    {
        if (CoverPointsTakenL.Length != CoverPointsL.Length) CoverPointsTakenL = new bool[CoverPointsL.Length];
        if (CoverPointsTakenR.Length != CoverPointsR.Length) CoverPointsTakenR = new bool[CoverPointsR.Length];
    }
}
