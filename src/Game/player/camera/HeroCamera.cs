using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The follow camera, a child of the hero: behind, above and a little to the right of it (so the gun in the
/// right hand shows), looking a little down at a point ahead.
/// It trails the hero's moves and turns smoothly, and comes in front of anything solid between it and the
/// hero so it never looks out of a wall. Once it is no longer the hero's child (the hero died) it stays put.
/// </summary>
public sealed class HeroCamera : Behaviour
{
    private const float WallGap = 0.3f;

    internal Vector3 _offset = new(0.8f, 2.3f, -5f);
    internal Vector3 _lookAhead = new(0.4f, 0.6f, 3f);

    /// <summary>How fast it closes on where it should be: the share left after one second is e to the minus this.</summary>
    internal float _sharpness = 7f;

    private readonly RaycastHit[] _hits = new RaycastHit[8];
    private Transform? _hero;
    private Vector3 _position;
    private Vector3 _look;

    protected override void Start()
    {
        _hero = Transform.Parent;
        if (_hero is null) return;
        _position = _hero.TransformPoint(_offset);
        _look = _hero.TransformPoint(_lookAhead);
        Place();
    }

    protected override void LateUpdate()
    {
        if (!_hero || !ReferenceEquals(Transform.Parent, _hero)) return;
        float t = 1f - MathF.Exp(-_sharpness * Time.DeltaTime);
        _position = Vector3.Lerp(_position, _hero!.TransformPoint(_offset), t);
        _look = Vector3.Lerp(_look, _hero.TransformPoint(_lookAhead), t);
        Place();
    }

    private void Place()
    {
        var pivot = _hero!.Position + new Vector3(0f, _lookAhead.Y, 0f);
        var toCamera = _position - pivot;
        float distance = toCamera.Length();
        var position = _position;
        if (distance > 1e-4f)
        {
            var direction = toCamera / distance;
            float clear = ClearDistance(pivot, direction, distance + WallGap);
            if (clear < distance + WallGap) position = pivot + direction * MathF.Max(0f, clear - WallGap);
        }
        Transform.Position = position;
        Transform.Rotation = MathX.LookRotation(_look - position);
    }

    /// <summary>How far the view from the hero is open: units, their hit zones and the hero itself do not block it.</summary>
    private float ClearDistance(Vector3 from, Vector3 direction, float length)
    {
        int n = Physics.RaycastAll(from, direction, _hits, length, Physics.DefaultRaycastLayers, QueryTriggers.Ignore);
        for (int i = 0; i < n; i++)
        {
            var tag = _hits[i].GameObject.Tag;
            if (tag is StickmanController.PlayerTag or EnemyRayFan.EnemyTag or EnemyRayFan.EnemyHitZoneTag) continue;
            return _hits[i].Distance;
        }
        return length;
    }
}
