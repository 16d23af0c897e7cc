using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Shows object groups by the name of their object; by default one at a time.</summary>
public sealed class ObjectGroupController : Behaviour
{
    internal ObjectGroup?[] _objects = [];
    internal bool _enableOnlyOne = true;
    internal bool _debug;

    /// <summary>Every group named <paramref name="name"/> comes on; with one at a time, all others go off first.</summary>
    public void SetObjectActive(string name)
    {
        if (_debug) Log.Info("SetObjectActive " + name);
        if (_enableOnlyOne)
        {
            foreach (var group in _objects)
                if (group) group!.SetObjectGroupEnabled(false);
        }
        foreach (var group in _objects)
        {
            if (!group || group!.Name != name) continue;
            if (_debug) Log.Info("found with name =  " + name);
            group.SetObjectGroupEnabled(true);
        }
    }
}
