using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Shows one random mesh of a list.</summary>
public sealed class SetRandomMesh : Behaviour
{
    // The engine keeps the mesh on its renderer.
    internal MeshRenderer? _meshFilter;
    internal Mesh[] _meshes = Array.Empty<Mesh>();

    protected override void Start()
    {
        if (_meshes.Length == 0) return;
        var mesh = _meshes[GameRandom.Range(0, _meshes.Length)];
        if (_meshFilter != null) _meshFilter.Mesh = mesh;
    }
}
