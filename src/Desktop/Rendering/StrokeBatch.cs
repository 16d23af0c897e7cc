using Raylib_cs;
using Quillmoor.Engine;
using Material = Raylib_cs.Material;
using Mesh = Raylib_cs.Mesh;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Every stick-figure stroke the camera sees, as camera-facing capsule quads in one dynamic mesh, drawn in
/// one call (one more per <see cref="StrokesPerMesh"/> strokes). Strokes go far to near so their soft edges
/// blend over what is behind them. Which strokes are shown, and on which layer, is read once a frame, by its
/// first camera: visibility is the frame's already, and a later camera that draws few layers (the gun's) then
/// looks through the shown strokes alone instead of every figure's. Each camera reads the strokes' places anew.
/// </summary>
public sealed unsafe class StrokeBatch : IDisposable
{
    /// <summary>Raylib's indices are 16-bit and a stroke has 4 vertices.</summary>
    public const int StrokesPerMesh = ushort.MaxValue / 4;

    private readonly SceneShader _shader;
    private readonly List<Mesh> _meshes = new();
    private Material _material;
    private Stroke[] _strokes = new Stroke[256];
    private DepthKey[] _order = new DepthKey[256];
    private Shown[] _shown = new Shown[256];
    private int _shownCount = -1; // -1 until the frame's first camera has looked

    private readonly record struct Stroke(StrokeQuad Quad, Raylib_cs.Color Colour);
    private readonly record struct DepthKey(float Depth, int Index);
    private readonly record struct Shown(LimbRenderer Limb, int Layer);

    public StrokeBatch()
    {
        _shader = new SceneShader(ShaderSources.StrokeVertex, ShaderSources.StrokeFragment);
        _material = Raylib.LoadMaterialDefault();
    }

    public void SetScene(SceneRenderSettings settings) => _shader.SetScene(settings);

    /// <summary>Forgets the last frame's shown strokes; call before a frame's cameras, and after them.</summary>
    public void NextFrame()
    {
        if (_shownCount > 0) _shown.AsSpan(0, _shownCount).Clear(); // holds no renderer past its frame
        _shownCount = -1;
    }

    /// <summary>Returns the draw calls made.</summary>
    public int Draw(ReadOnlySpan<LimbRenderer> limbs, Camera camera, in CameraView view)
    {
        int count = Collect(limbs, camera, view);
        if (count == 0) return 0;
        var order = _order.AsSpan(0, count);
        order.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));

        _material.Shader = _shader.Shader; // the build for this scene's fog
        Rlgl.DisableBackfaceCulling();
        int calls = 0;
        for (int first = 0; first < count; first += StrokesPerMesh, calls++)
        {
            if (_meshes.Count == calls) _meshes.Add(NewMesh());
            var mesh = _meshes[calls];
            int n = Math.Min(StrokesPerMesh, count - first);
            Fill(mesh, order.Slice(first, n));
            Raylib.UpdateMeshBuffer(mesh, Mesh.VboIdIndexVertices, mesh.Vertices, n * 4 * 3 * sizeof(float), 0);
            Raylib.UpdateMeshBuffer(mesh, Mesh.VboIdIndexNormals, mesh.Normals, n * 4 * 3 * sizeof(float), 0);
            Raylib.UpdateMeshBuffer(mesh, Mesh.VboIdIndexColors, mesh.Colors, n * 4 * 4, 0);
            mesh.TriangleCount = n * 2; // only the strokes written this frame
            Raylib.DrawMesh(mesh, _material, Matrix4x4.Identity);
        }
        Rlgl.EnableBackfaceCulling();
        return calls;
    }

    private int Collect(ReadOnlySpan<LimbRenderer> limbs, Camera camera, in CameraView view)
    {
        if (_shownCount < 0) Gather(limbs);
        int count = 0;
        foreach (var (limb, layer) in _shown.AsSpan(0, _shownCount))
        {
            if (!camera.Draws(layer)) continue;
            var (start, end, radius) = limb.WorldStroke;
            if (radius <= 0f) continue;
            if (count == _strokes.Length)
            {
                Array.Resize(ref _strokes, count * 2);
                Array.Resize(ref _order, count * 2);
            }
            var quad = StrokeQuad.Facing(view, start, end, radius);
            _strokes[count] = new Stroke(quad, RaylibValues.ToRaylib(limb.SharedMaterial?.Color ?? Engine.Color.White));
            _order[count] = new DepthKey(quad.Depth, count);
            count++;
        }
        return count;
    }

    private void Gather(ReadOnlySpan<LimbRenderer> limbs)
    {
        _shownCount = 0;
        foreach (var limb in limbs)
        {
            if (!limb.IsVisible) continue;
            if (_shownCount == _shown.Length) Array.Resize(ref _shown, _shownCount * 2);
            _shown[_shownCount++] = new Shown(limb, limb.GameObject.Layer);
        }
    }

    private void Fill(Mesh mesh, ReadOnlySpan<DepthKey> order)
    {
        var positions = new Span<Vector3>(mesh.Vertices, order.Length * 4);
        var capsule = new Span<Vector3>(mesh.Normals, order.Length * 4);
        var colours = new Span<Raylib_cs.Color>(mesh.Colors, order.Length * 4);
        for (int i = 0; i < order.Length; i++)
        {
            ref readonly var s = ref _strokes[order[i].Index];
            int v = i * 4;
            var q = s.Quad;
            float along = q.HalfLength + 1f;
            positions[v] = q.Corner0;
            positions[v + 1] = q.Corner1;
            positions[v + 2] = q.Corner2;
            positions[v + 3] = q.Corner3;
            capsule[v] = new Vector3(-along, -1f, q.HalfLength);
            capsule[v + 1] = new Vector3(along, -1f, q.HalfLength);
            capsule[v + 2] = new Vector3(along, 1f, q.HalfLength);
            capsule[v + 3] = new Vector3(-along, 1f, q.HalfLength);
            colours.Slice(v, 4).Fill(s.Colour);
        }
    }

    private static Mesh NewMesh()
    {
        var mesh = new Mesh(StrokesPerMesh * 4, StrokesPerMesh * 2);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        mesh.AllocIndices();
        QuadMesh.WriteIndices(mesh, StrokesPerMesh);
        Raylib.UploadMesh(ref mesh, true);
        return mesh;
    }

    public void Dispose()
    {
        foreach (var m in _meshes) Raylib.UnloadMesh(m);
        _meshes.Clear();
        Raylib.MemFree(_material.Maps);
        _shader.Dispose();
    }
}
