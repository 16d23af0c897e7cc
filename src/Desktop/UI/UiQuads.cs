using Quillmoor.Desktop.Rendering;
using Raylib_cs;
using Mesh = Raylib_cs.Mesh;
using RayColor = Raylib_cs.Color;

namespace Quillmoor.Desktop.UI;

/// <summary>
/// The canvases' quads, written straight into a dynamic mesh and drawn a run of one texture at a time, where
/// raylib's vertex batch took a native call for every quad and every corner's every attribute. Corners go as the
/// batch takes them (<see cref="UiQuad"/>), split into triangles the same way, and the matrix is the one the batch
/// works out, so every quad covers the pixels it did. Runs keep the order the quads came in; a run may use the flat
/// shader instead of raylib's default one.
/// </summary>
internal sealed unsafe class UiQuads : IDisposable
{
    /// <summary>Raylib's indices are 16-bit and a quad has 4 vertices.</summary>
    private const int Capacity = ushort.MaxValue / 4;
    /// <summary>Halfway into the window's depth range; nothing in the UI tests or writes depth.</summary>
    private const float Depth = -0.5f;

    private readonly Mesh _mesh;
    private readonly FlatFill _flat;
    private Run[] _runs = new Run[64];
    private int _count, _runCount;

    // Quads from First, all of one texture and shader.
    private record struct Run(uint Texture, bool Flat, int First, int Count);

    public UiQuads(FlatFill flat)
    {
        _flat = flat;
        _mesh = QuadMesh.NewTextured(Capacity);
    }

    /// <summary>A texture's <paramref name="source"/> texels over the <paramref name="dest"/> pixels, as raylib's DrawTexturePro draws them unrotated.</summary>
    public void Texture(Texture2D texture, Rectangle source, Rectangle dest, RayColor tint)
    {
        if (texture.Id == 0) return;
        Add(texture.Id, false, tint, UiQuad.Textured(new Vector2(texture.Width, texture.Height), source, dest));
    }

    /// <summary>A plain rectangle as raylib's DrawRectangleRec draws it, through the flat shader when <paramref name="flat"/>.</summary>
    public void Rectangle(Rectangle dest, RayColor tint, bool flat)
    {
        var shapes = Raylib.GetShapesTexture();
        Add(shapes.Id, flat, tint, UiQuad.Textured(new Vector2(shapes.Width, shapes.Height), Raylib.GetShapesTextureRectangle(), dest));
    }

    public void Add(uint texture, bool flat, RayColor tint, in UiQuad q)
    {
        if (_count == Capacity) Draw();
        int v = _count * 4;
        var positions = (Vector3*)_mesh.Vertices + v;
        positions[0] = new Vector3(q.A, Depth);
        positions[1] = new Vector3(q.B, Depth);
        positions[2] = new Vector3(q.C, Depth);
        positions[3] = new Vector3(q.D, Depth);
        var uvs = (Vector2*)_mesh.TexCoords + v;
        uvs[0] = q.UvA;
        uvs[1] = q.UvB;
        uvs[2] = q.UvC;
        uvs[3] = q.UvD;
        new Span<RayColor>((RayColor*)_mesh.Colors + v, 4).Fill(tint);

        if (_runCount > 0 && _runs[_runCount - 1].Texture == texture && _runs[_runCount - 1].Flat == flat) _runs[_runCount - 1].Count++;
        else
        {
            if (_runCount == _runs.Length) Array.Resize(ref _runs, _runCount * 2);
            _runs[_runCount++] = new Run(texture, flat, _count, 1);
        }
        _count++;
    }

    /// <summary>Draws what was gathered, run by run, and starts afresh; before the scissor changes and at the end.</summary>
    public void Draw()
    {
        if (_count == 0) return;
        Rlgl.DrawRenderBatchActive(); // anything raylib still holds goes first, as it would have
        QuadMesh.UploadTextured(_mesh, _count);

        var mvp = RaylibValues.BatchModelViewProjection();
        uint defaultShader = Rlgl.GetShaderIdDefault();
        int* defaultLocs = Rlgl.GetShaderLocsDefault();
        var white = Vector4.One;
        Rlgl.EnableVertexArray(_mesh.VaoId);
        Rlgl.ActiveTextureSlot(0);
        bool? flatBound = null;
        foreach (var run in _runs.AsSpan(0, _runCount))
        {
            if (run.Flat != flatBound)
            {
                flatBound = run.Flat;
                if (run.Flat)
                {
                    Rlgl.EnableShader(_flat.Shader.Id);
                    Rlgl.SetUniformMatrix(_flat.Shader.Locs[(int)ShaderLocationIndex.MatrixMvp], mvp);
                }
                else
                {
                    Rlgl.EnableShader(defaultShader);
                    Rlgl.SetUniformMatrix(defaultLocs[(int)ShaderLocationIndex.MatrixMvp], mvp);
                    Rlgl.SetUniform(defaultLocs[(int)ShaderLocationIndex.ColorDiffuse], &white, (int)ShaderUniformDataType.Vec4, 1);
                }
            }
            Rlgl.EnableTexture(run.Texture);
            Rlgl.DrawVertexArrayElements(run.First * 6, run.Count * 6, null);
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        _count = 0;
        _runCount = 0;
    }

    public void Dispose() => Raylib.UnloadMesh(_mesh);
}
