using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Dresses a set of renderers in one material of a list, chosen at random or by the caller.</summary>
public sealed class SetRandomMaterial : Behaviour
{
    internal MeshRenderer?[] _meshRenderers = Array.Empty<MeshRenderer?>();
    internal Material?[] _materialsToSet = Array.Empty<Material?>();
    internal bool _setRandomOnStart = true;

    public int Index { get; private set; }

    protected override void Start()
    {
        if (!_setRandomOnStart) return;
        Index = GameRandom.Range(0, _materialsToSet.Length);
        Apply();
    }

    public void SetMaterial(int index)
    {
        Index = index;
        Apply();
    }

    private void Apply()
    {
        // An index past the list counts as a missing material: nothing changes.
        if ((uint)Index >= (uint)_materialsToSet.Length || _materialsToSet[Index] is not { } material) return;
        foreach (var r in _meshRenderers)
            if (r != null) r.SharedMaterial = material;
    }
}
