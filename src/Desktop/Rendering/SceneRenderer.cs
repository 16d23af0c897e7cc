using Raylib_cs;
using Quillmoor.Engine;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Draws the engine's render data into the window, each frame between raylib's BeginDrawing and EndDrawing.
/// For each enabled camera, lowest depth first: clear, opaque meshes, stick-figure strokes, then sprites,
/// texts and particles. Needs the window's GL context from construction to <see cref="Dispose"/>.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    private static readonly Engine.Color NoCamera = new(0.1f, 0.1f, 0.12f);

    private readonly DeviceAssets _assets = new();
    private readonly ScaledTarget _target = new();
    private readonly MeshPass _meshes;
    private readonly StrokeBatch _strokes = new();
    private readonly TransparentPass _transparent;

    public SceneRenderer()
    {
        _meshes = new MeshPass(_assets);
        _transparent = new TransparentPass(_assets);
    }

    /// <summary>Draw calls of the last frame.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(RenderWorld render, int windowWidth, int windowHeight)
    {
        DrawCalls = 0;
        var (width, height) = _target.Begin(windowWidth, windowHeight, render.RenderScale);
        if (render.Cameras.IsEmpty) Raylib.ClearBackground(RaylibValues.ToRaylib(NoCamera));
        _strokes.NextFrame();
        foreach (var camera in render.Cameras)
        {
            render.BeginCamera(camera);
            var t = camera.Transform;
            var view = CameraView.Of(t.Position, t.Rotation, camera.FieldOfView, (float)width / height, camera.NearClipPlane, camera.FarClipPlane);
            Clear(camera);
            Begin3D(view);
            _meshes.SetScene(render.Settings);
            _strokes.SetScene(render.Settings);
            _transparent.SetScene(render.Settings);
            DrawCalls += _meshes.Draw(render.MeshRenderers, camera, view);
            DirectGl.Flush(); // software GL fills the opaque scene's pixels while the strokes and sprites are queued
            DrawCalls += _strokes.Draw(render.LimbRenderers, camera, view);
            DrawCalls += _transparent.Draw(render, camera, view, width, height);
            End3D();
            render.EndCamera(camera);
        }
        _strokes.NextFrame();
        _target.End(windowWidth, windowHeight);
    }

    private static void Clear(Camera camera)
    {
        Rlgl.DrawRenderBatchActive();
        bool colour = camera.Clear == CameraClear.SolidColor;
        if (colour)
        {
            var c = RaylibValues.ToRaylib(camera.BackgroundColor);
            Rlgl.ClearColor(c.R, c.G, c.B, c.A);
        }
        DirectGl.Clear(colour);
    }

    // As raylib's BeginMode3D and EndMode3D, with our own matrices.
    private static void Begin3D(in CameraView view)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(RaylibValues.ToRaylib(view.Projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(RaylibValues.ToRaylib(view.View));
        Rlgl.EnableDepthTest();
    }

    private static void End3D()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
    }

    public void Dispose()
    {
        _transparent.Dispose();
        _strokes.Dispose();
        _meshes.Dispose();
        _target.Dispose();
        _assets.Dispose();
    }
}
