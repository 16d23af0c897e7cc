namespace Quillmoor.Engine;

/// <summary>
/// A kept copy of a pooled template as its builder left it: its objects in the order they were made, their
/// parents, names, tags, layers, active flags, local places and child counts, and its components with their enabled flags.
/// Taken once, when the copy is first built; a copy whose objects or components changed since is not kept.
/// </summary>
internal sealed class CopyState
{
    private readonly record struct ObjectState(
        GameObject Object, Transform? Parent, string Name, string Tag, int Layer, bool Active,
        Vector3 Position, Quaternion Rotation, Vector3 Scale, int ChildCount, int FirstComponent, int ComponentCount);

    private readonly ObjectState[] _objects;
    private readonly Component[] _components;
    private readonly bool[] _enabled;
    private readonly Behaviour[] _behaviours;

    public AssetTemplate Template { get; }

    /// <summary>Colliders among its components: what its next life may bring into the physics world.</summary>
    public int Colliders { get; }

    /// <summary>
    /// The copy <paramref name="root"/> as built: its objects are those of <paramref name="made"/> from
    /// <paramref name="first"/> on that belong to it.
    /// </summary>
    public CopyState(AssetTemplate template, GameObject root, List<GameObject?> made, int first)
    {
        Template = template;
        // counted first, so a copy built in a fight grows no lists
        int objectCount = 0, componentCount = 0, behaviourCount = 0;
        for (int i = first; i < made.Count; i++)
        {
            if (!Belongs(made[i], root)) continue;
            objectCount++;
            foreach (var c in made[i]!.ComponentList)
            {
                componentCount++;
                if (c is Behaviour) behaviourCount++;
                if (c is Collider) Colliders++;
            }
        }
        _objects = new ObjectState[objectCount];
        _components = new Component[componentCount];
        _enabled = new bool[componentCount];
        _behaviours = new Behaviour[behaviourCount];
        int o = 0, n = 0, b = 0;
        for (int i = first; i < made.Count; i++)
        {
            var go = made[i];
            if (!Belongs(go, root)) continue;
            var t = go!.Transform;
            var list = go.ComponentList;
            _objects[o++] = new ObjectState(go, t.Parent, go.Name, go.Tag, go.Layer, go.ActiveSelf,
                t.LocalPosition, t.LocalRotation, t.LocalScale, t.ChildCount, n, list.Count);
            foreach (var c in list)
            {
                _enabled[n] = c is not Behaviour own || own.Enabled;
                _components[n++] = c;
                if (c is Behaviour behaviour) _behaviours[b++] = behaviour;
            }
        }
    }

    private static bool Belongs(GameObject? go, GameObject root) => go is not null && go.Transform.Root == root.Transform;

    public int ObjectCount => _objects.Length;

    /// <summary>The copy's objects in the order they were made.</summary>
    public GameObject ObjectAt(int index) => _objects[index].Object;

    public void MarkGoingBack(bool going)
    {
        foreach (var o in _objects) o.Object.GoingBack = going;
    }

    /// <summary>Ends the behaviours' life: the delayed calls they made in it never run.</summary>
    public void EndLife()
    {
        foreach (var b in _behaviours) b.Life++;
    }

    /// <summary>Whether the copy still has the objects, parents and components it was built with.</summary>
    public bool Unchanged()
    {
        foreach (var o in _objects)
        {
            var go = o.Object;
            // every object keeps its parent, so a child count that held shows nothing was added under it
            if (!ReferenceEquals(go.Transform.Parent, o.Parent) || go.Transform.ChildCount != o.ChildCount) return false;
            var list = go.ComponentList;
            if (list.Count != o.ComponentCount) return false;
            for (int i = 0; i < list.Count; i++)
                if (!ReferenceEquals(list[i], _components[o.FirstComponent + i])) return false;
        }
        return true;
    }

    /// <summary>Puts every object and component back as built, not yet woken and not destroyed. The copy is out of the world.</summary>
    public void Restore()
    {
        for (int i = 0; i < _components.Length; i++)
        {
            var c = _components[i];
            // set while still marked destroyed, so no enable call reaches the world
            if (c is Behaviour b) b.Enabled = _enabled[i];
            c.Activated = false;
            c.Finished = false;
            c.IsDestroyed = false;
            c.Renew();
            if (c is Behaviour woken)
            {
                woken.Awoken = false;
                woken.Started = false;
                woken.Live = false;
            }
        }
        foreach (var o in _objects)
        {
            var go = o.Object;
            go.Name = o.Name;
            go.Tag = o.Tag;
            go.Layer = o.Layer;
            go.RestoreActiveSelf(o.Active);
            go.IsDestroyed = false;
            go.PendingWake = false;
            var t = go.Transform;
            t.LocalPosition = o.Position;
            t.LocalRotation = o.Rotation;
            t.LocalScale = o.Scale;
        }
    }
}
