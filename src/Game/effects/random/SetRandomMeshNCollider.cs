using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Shows one random mesh of a list and fits its collider to it, so what is seen is what is hit.</summary>
public sealed class SetRandomMeshNCollider : Behaviour
{
    // The engine keeps the mesh on its renderer and has no mesh-shaped colliders: a box around the mesh stands in.
    internal MeshRenderer? _meshFilter;
    internal Mesh[] _meshes = Array.Empty<Mesh>();
    internal BoxCollider? _meshCollider;

    protected override void Start()
    {
        if (_meshes.Length == 0) return;
        var mesh = _meshes[GameRandom.Range(0, _meshes.Length)];
        if (_meshFilter != null) _meshFilter.Mesh = mesh;
        if (_meshCollider == null) return;
        _meshCollider.Center = mesh.Bounds.Center;
        _meshCollider.Size = mesh.Bounds.Size;
    }
}
