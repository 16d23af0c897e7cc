namespace Quillmoor.Engine;

/// <summary>
/// Where a renderer below a stick figure (a weapon, a helmet, a horn) can be in any pose: the figure's ball
/// holds the nearest bone above it that draws a stroke, and turning the bones between keeps their offsets'
/// lengths, so a box about the figure grown by those lengths holds the renderer's box. A figure well out of
/// view, or well in it, has its weapon judged without working out where its hand is. The figure, the bone and
/// their places are kept once found, so a crowd's weapons are judged without a walk from each to its figure.
/// </summary>
internal struct FigureBox
{
    private bool _found;
    private FigureBounds? _figure;
    private Transform? _figurePlace;
    private LimbRenderer? _bone;   // the first stroke on the way up, whose start the ball holds while it is the figure's
    private Transform? _bonePlace;
    private long _movedAt;         // the bone's MovedBelow when the reach was measured, -1 to measure again
    private long _scaledAt;        // the figure's ScaledBelow then
    private float _reach;          // beyond the ball, in the figure's units

    /// <summary>Looks for the figure again: the renderer's object, or one above it, took a new parent.</summary>
    public void Lose() => _found = false;

    /// <summary>What is drawn changed shape: measure the reach again.</summary>
    public void Remeasure() => _movedAt = -1;

    /// <summary>A box that holds the box of <paramref name="renderer"/>, placed by <paramref name="place"/>, in any pose of the figure above; false when there is none to go by.</summary>
    public bool TryGet(Renderer renderer, Transform place, out Bounds box)
    {
        box = default;
        if (!_found) Find(place);
        var figure = _figure;
        var bone = _bone;
        if (figure is null || bone is null || bone.Group != figure.Strokes) return false;

        var figurePlace = _figurePlace!;
        var bonePlace = _bonePlace!;
        if (bonePlace.MovedBelow != _movedAt || figurePlace.ScaledBelow != _scaledAt)
        {
            float reach = ReachFrom(bonePlace, place, out float scale) + renderer.LocalReach * scale;
            _reach = reach * ScaleDown(figurePlace, bonePlace);
            _movedAt = bonePlace.MovedBelow;
            _scaledAt = figurePlace.ScaledBelow;
        }
        figurePlace.GetWorld(out var position, out _, out var s);
        float extent = (figure.Radius + _reach) * MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        // a centimetre and a little more, so rounding in the long sums never leaves the renderer's box outside it
        box = Bounds.FromCenterExtents(position, new Vector3(extent * 1.0001f + 0.01f));
        return true;
    }

    private void Find(Transform from)
    {
        _found = true;
        (_figure, _figurePlace, _bone, _bonePlace) = (null, null, null, null);
        _movedAt = -1;
        for (var t = from; t is not null; t = t.Parent)
        {
            var go = t.GameObject;
            if (_bone is null && go.GetComponent<LimbRenderer>() is { } bone) (_bone, _bonePlace) = (bone, t);
            if (go.GetComponent<FigureBounds>() is { } figure)
            {
                (_figure, _figurePlace) = (figure, t);
                return;
            }
        }
    }

    /// <summary>
    /// How far <paramref name="t"/> can be from <paramref name="top"/> above it whatever the turns between: at
    /// most each offset times the largest scale above it, in <paramref name="top"/>'s units. <paramref name="scale"/>
    /// is that largest scale at <paramref name="t"/>.
    /// </summary>
    private static float ReachFrom(Transform top, Transform t, out float scale)
    {
        if (t == top)
        {
            scale = 1f;
            return 0f;
        }
        float above = ReachFrom(top, t.Parent!, out float parentScale);
        scale = parentScale * Largest(t.LocalScale);
        return above + t.LocalPosition.Length() * parentScale;
    }

    /// <summary>The largest scale <paramref name="bone"/> can have in <paramref name="top"/>'s units.</summary>
    private static float ScaleDown(Transform top, Transform bone)
    {
        float scale = 1f;
        for (var t = bone; t != top; t = t.Parent!) scale *= Largest(t.LocalScale);
        return scale;
    }

    private static float Largest(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}
