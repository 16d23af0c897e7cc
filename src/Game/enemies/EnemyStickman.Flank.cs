/*
 * Picks _flankPos, which ActionFollow walks to when a capture point is targeted or _flanking is
 * set; otherwise that state heads straight for the target. NewFlank tries its three sources in
 * order, clamps the outcome to the field and moves the marker there. Without a target it chooses
 * nothing new and clamps the old position again.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game;

// Where the soldier heads while following: a capture point near it, a waypoint of the inside room, or a
// random point around it; kept inside the playing field.
public sealed partial class EnemyStickman
{
    private const float CapturePointReach = 25f;

    internal void NewFlank()
    {
        if (_agent) _agent!.Enabled = GameModel.GameStarted;
        if (_target)
        {
            _targetOuterBase = null;
            var bases = GameModel.OuterBases;
            for (int i = 0; i < bases.Count; i++)
            {
                var b = bases[i];
                // The loop runs to the end, so among several bases in reach that belong to another
                // side, the last in the list wins, not the nearest.
                if (!b || b.TeamIndex == Team || Vector3.Distance(b.Transform.Position, Transform.Position) >= CapturePointReach) continue;
                _targetOuterBase = b;
                _flankPos = b.Transform.Position;
            }

            var waypoints = InnerRoomVisuals.Instance ? InnerRoomVisuals.Instance!.Waypoints : null;
            if (_targetOuterBase)
            {
                // Spreads soldiers around the base: before clamping, the farthest corner, -3 by
                // -3, is about 4.2 units off, within the 5 of CaptureReach on level ground.
                int a = GameRandom.RangeInclusive(-3, 2);
                int c = GameRandom.RangeInclusive(-3, 2);
                _flankPos = _targetOuterBase!.Transform.Position + new Vector3(a, 0f, c);
                _flanking = true;
            }
            else if (waypoints is not null && _insideRoom)
            {
                var waypoint = waypoints.Length == 0 ? null : waypoints[GameRandom.Range(0, waypoints.Length)];
                if (waypoint) _flankPos = waypoint!.Position;
                _flanking = true;
            }
            else
            {
                float a = GameRandom.Range(-_flankRadius, _flankRadius);
                float c = GameRandom.Range(-_flankRadius, _flankRadius);
                _flankPos = Transform.Position + new Vector3(a, 0f, c);
                _flanking = GameRandom.Value > 0.5f;
            }
        }
        _flankPos = ClampToField(_flankPos);
        if (_flankMarker) _flankMarker!.Position = _flankPos;
    }

    internal static Vector3 ClampToField(Vector3 p)
    {
        // A point short of NearZ moves to NearZClamped, a value of its own; the other three edges
        // clamp to the limit they test.
        if (p.Z < FlankField.NearZ) p.Z = FlankField.NearZClamped;
        if (p.Z > FlankField.FarZ) p.Z = FlankField.FarZ;
        if (p.X < FlankField.MinX) p.X = FlankField.MinX;
        if (p.X > FlankField.MaxX) p.X = FlankField.MaxX;
        return p;
    }
}
