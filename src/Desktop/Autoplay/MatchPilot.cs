using Quillmoor.Engine;
using Quillmoor.Game;

namespace Quillmoor.Desktop.Autoplay;

/// <summary>
/// Plays the hero the way a person does with a keyboard and a gamepad stick: it looks round for the nearest
/// foe it can see, turns to it and fires; with nobody to fight it walks from room to room to the finish,
/// stepping aside for a pickup that lies near its way. It reads where things stand in the scene, as eyes
/// would, and acts only through the keys and the stick.
/// </summary>
internal sealed class MatchPilot
{
    private const float SightRange = 60f;
    private const float StandAndFightWithin = 22f;
    private const float FistsWithin = 2.5f;
    private const float PickupDetour = 25f;
    private const float NearPickup = 15f;
    private const float ReachedWithin = 1.5f;
    private const float CornerReach = 1.5f;
    private const float AimedWithinDegrees = 4f;
    private const int LookEveryFrames = 10;
    private const int FirePeriodFrames = 12;
    private const int FireHeldFrames = 10;
    private const int StuckFrames = 120;
    private const int SidestepFrames = 45;
    private const float EyeLift = 0.5f;
    private const int ReplanFrames = 90;
    private const float SurveyMargin = 45f;
    private const float DoorKeepAway = 5f;
    private const float InsideRoomReach = 60f;
    private const string Pad = "Pad";
    private const string RedPad = "Red";

    private static readonly string[] FinishNames = { "MissionFinishTrigger", "GameFinishTrigger" };

    private readonly List<EnemyBase> _units = new();
    private readonly List<Vector3> _route = new();
    private readonly List<Vector3> _way = new();
    private readonly WalkGrid _grid = new();
    private readonly List<Pickup> _pickups = new();
    private readonly HashSet<Pickup> _givenUp = new();
    private readonly List<LevelSegment> _rooms = new();
    private readonly List<Transform> _objects = new();
    private readonly List<Transform> _finishes = new();
    private readonly List<Vector3> _pads = new();
    private readonly List<DoorPortal> _doors = new();
    private readonly List<Vector3> _outsideDoors = new();
    private EnemyBase? _target;
    private Pickup? _pickup;
    private int _frame;
    private int _fireFrame;
    private int _leg;
    private Vector3 _progressMark;
    private int _progressFrame;
    private int _sidestep;
    private float _sidestepTurn;
    private int _wayIndex;
    private Vector3 _wayGoal;
    private int _replanIn;

    /// <summary>Forgets the last match; called when a scene loads.</summary>
    public void Reset()
    {
        _route.Clear();
        _way.Clear();
        _givenUp.Clear();
        _target = null;
        _pickup = null;
        _leg = 0;
        _frame = 0;
        _sidestep = 0;
        _progressFrame = 0;
    }

    /// <summary>Sets this frame's keys and stick for <paramref name="hero"/>.</summary>
    public void Drive(World world, Transform hero, InputFrame frame)
    {
        if (_route.Count == 0) PlanRoute(world, hero.Position);
        if (_frame % LookEveryFrames == 0)
        {
            _target = NearestFoe(hero);
            _pickup = _target is null ? PickupOnTheWay(world, hero.Position) : null;
        }
        _frame++;

        if (_target is { } foe && foe)
        {
            var to = foe.Transform.Position - hero.Position;
            float error = Steer(hero, foe.Transform.Position, frame);
            float distance = Flat(to).Length();
            if (MathF.Abs(error) < AimedWithinDegrees + Tolerance(distance)) Fire(frame);
            // With a gun it keeps its distance; bare-handed it has to close in to land a blow.
            float closeTo = GameModel.ActiveWeapon == WeaponTypes.None ? FistsWithin : StandAndFightWithin;
            if (distance > closeTo && MathF.Abs(error) < 30f) frame[Key.W] = true;
            return;
        }
        _fireFrame = 0;

        var goal = _pickup is { } p && p ? p.Transform.Position : NextWaypoint(hero.Position);
        if (_sidestep > 0)
        {
            _sidestep--;
            frame.LeftStick = new Vector2(_sidestepTurn, 0f);
            frame[Key.W] = true;
            return;
        }
        float turn = Steer(hero, NextCorner(hero.Position, goal), frame);
        if (MathF.Abs(turn) < 60f) frame[Key.W] = true;
        WatchForStuck(world, hero.Position);
    }

    // A foe's width is about a unit: the nearer it is, the wider the angle that still hits it.
    private static float Tolerance(float distance) => distance < 1f ? 45f : MathF.Atan(0.8f / distance) * 180f / MathF.PI;

    /// <summary>Turns towards <paramref name="point"/> with the stick; returns the angle still to turn, in degrees.</summary>
    private static float Steer(Transform hero, Vector3 point, InputFrame frame)
    {
        float error = SignedAngle(hero.Forward, point - hero.Position);
        float push = MathF.Abs(error) < 0.5f ? 0f : Math.Min(1f, 0.3f + MathF.Abs(error) / 40f);
        frame.LeftStick = new Vector2(MathF.Sign(error) * push, 0f);
        return error;
    }

    /// <summary>Held for most of each period: a pistol fires a burst per press, an automatic keeps firing.</summary>
    private void Fire(InputFrame frame)
    {
        frame[Key.LeftControl] = _fireFrame % FirePeriodFrames < FireHeldFrames;
        _fireFrame++;
    }

    /// <summary>Degrees to turn about the vertical, positive to the right, from <paramref name="forward"/> to <paramref name="to"/>.</summary>
    internal static float SignedAngle(Vector3 forward, Vector3 to)
    {
        float a = MathF.Atan2(to.X, to.Z) - MathF.Atan2(forward.X, forward.Z);
        a *= 180f / MathF.PI;
        while (a > 180f) a -= 360f;
        while (a < -180f) a += 360f;
        return a;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    private EnemyBase? NearestFoe(Transform hero)
    {
        EnemyBase? best = null;
        float bestDistance = SightRange;
        var list = GameModel.EnemiesList;
        if (list is null) return null;
        _units.Clear();
        _units.AddRange(list);
        foreach (var unit in _units)
        {
            if (!unit || !unit.Enabled || unit.Team == GameModel.PlayerTeam || unit.IsFriendlyToPlayer) continue;
            float d = Flat(unit.Transform.Position - hero.Position).Length();
            if (d >= bestDistance || !InSight(hero, unit)) continue;
            best = unit;
            bestDistance = d;
        }
        return best;
    }

    private static bool InSight(Transform hero, EnemyBase unit)
    {
        var eye = hero.Position + new Vector3(0f, EyeLift, 0f);
        var to = unit.Transform.Position + new Vector3(0f, EyeLift, 0f) - eye;
        float distance = to.Length();
        if (distance < 1f) return true;
        var dir = to / distance;
        // Seen when the first thing the look meets is a unit (this one, or another in front of it), not a wall or a gate.
        if (!Physics.Raycast(eye + dir, dir, out var hit, distance - 1f, Physics.DefaultRaycastLayers, QueryTriggers.Ignore)) return true;
        return hit.GameObject.GetComponentInParent<EnemyBase>() is not null;
    }

    // The rooms in the order they come, each walked through its middle, then the finish.
    private void PlanRoute(World world, Vector3 from)
    {
        _rooms.Clear();
        world.FindComponents(_rooms);
        _rooms.Sort((a, b) => Distance(a.Transform.Position, from).CompareTo(Distance(b.Transform.Position, from)));
        foreach (var room in _rooms)
        {
            var entry = room.Transform.Position;
            _route.Add(new Vector3(entry.X, from.Y, entry.Z + 4f));
            var exit = room.MinDoorPos && room.MaxDoorPos ? (room.MinDoorPos!.Position + room.MaxDoorPos!.Position) * 0.5f : entry;
            _route.Add(new Vector3(exit.X, from.Y, exit.Z - 4f));
        }
        FinishingPoints(world);
        _pads.Sort((a, b) => Distance(a, from).CompareTo(Distance(b, from)));
        _route.AddRange(_pads);
        foreach (var finish in _finishes) _route.Add(finish.Position);
        if (_route.Count == 0) _route.Add(from);
        _leg = 0;
        Survey(world, from);
    }

    // Over the whole way and wherever the hero stands now, keeping clear of the doors that lead away into the
    // inside room; again when it is stuck, as a gate may have opened.
    private void Survey(World world, Vector3 at)
    {
        _doors.Clear();
        world.FindComponents(_doors);
        _outsideDoors.Clear();
        foreach (var door in _doors)
            if (!door.IsInsideDoor) _outsideDoors.Add(door.Transform.Position);
        _route.Add(at);
        _grid.Survey(_route, SurveyMargin, at.Y, _outsideDoors, DoorKeepAway);
        _route.RemoveAt(_route.Count - 1);
    }

    // What a person makes out in the scene: the goal (the lit gate of a story mission, the finish of a level)
    // and the red floor buttons that open a level's gates, to be stepped on first.
    private void FinishingPoints(World world)
    {
        _finishes.Clear();
        _pads.Clear();
        _objects.Clear();
        world.FindComponents(_objects);
        foreach (var t in _objects)
        {
            if (Array.IndexOf(FinishNames, t.GameObject.Name) >= 0) _finishes.Add(t);
            else if (t.GameObject.Name == RedPad && t.Parent?.GameObject.Name == Pad && t.GameObject.GetComponent<Renderer>() is { Enabled: true })
                _pads.Add(t.Position);
        }
    }

    private static float Distance(Vector3 a, Vector3 b) => Flat(a - b).Length();

    private Vector3 NextWaypoint(Vector3 at)
    {
        // A waypoint is passed when reached, or when the hero (after a fight, say) is nearer the next one than it is.
        while (_leg < _route.Count - 1 && (Distance(at, _route[_leg]) < ReachedWithin
                   || Distance(at, _route[_leg + 1]) < Distance(_route[_leg], _route[_leg + 1])))
            _leg++;
        return _route[_leg];
    }

    // The way to the goal round what stands in between, planned again when the goal moves or now and then.
    private Vector3 NextCorner(Vector3 at, Vector3 goal)
    {
        if (_way.Count == 0 || Distance(goal, _wayGoal) > 2f || --_replanIn <= 0)
        {
            // No way from here: the hero may be in the story's inside room, whose door leads back out.
            if (!_grid.FindWay(at, goal, _way))
            {
                var door = DoorPortal.InsideDoor;
                var target = door && Distance(at, door!.Transform.Position) < InsideRoomReach ? door.Transform.Position : goal;
                if (target != goal) _grid.FindWay(at, target, _way);
                if (_way.Count == 0) _way.Add(target);
            }
            _wayGoal = goal;
            _wayIndex = 0;
            _replanIn = ReplanFrames;
        }
        while (_wayIndex < _way.Count - 1 && Distance(at, _way[_wayIndex]) < CornerReach) _wayIndex++;
        return _way[_wayIndex];
    }

    // A pickup close to the hero and not behind it on the way; a farther one only when it is in plain sight.
    private Pickup? PickupOnTheWay(World world, Vector3 at)
    {
        _pickups.Clear();
        world.FindComponents(_pickups);
        Pickup? best = null;
        float bestDistance = PickupDetour;
        var ahead = Flat(NextWaypoint(at) - at);
        ahead = ahead == Vector3.Zero ? Vector3.UnitZ : Vector3.Normalize(ahead);
        foreach (var p in _pickups)
        {
            if (!p || !p.GameObject.ActiveInHierarchy || _givenUp.Contains(p)) continue;
            var to = p.Transform.Position - at;
            float d = Flat(to).Length();
            if (d >= bestDistance || Vector3.Dot(Flat(to), ahead) < -10f || d > NearPickup && !WalkGrid.Clear(at, p.Transform.Position)) continue;
            best = p;
            bestDistance = d;
        }
        return best;
    }

    // Walking but going nowhere for two seconds: something is in the way, so the hero turns aside for a moment.
    private void WatchForStuck(World world, Vector3 at)
    {
        if (_progressFrame++ < StuckFrames) return;
        if (Distance(at, _progressMark) < 1.5f)
        {
            // Whatever it was going for is out of reach from here.
            if (_pickup is { } p)
            {
                _givenUp.Add(p);
                _pickup = null;
            }
            _sidestep = SidestepFrames;
            Survey(world, at);
            _replanIn = 0;
            _sidestepTurn = (_frame / StuckFrames) % 2 == 0 ? 1f : -1f;
        }
        _progressMark = at;
        _progressFrame = 0;
    }
}
