/*
 * Builds a small journey map scene for tests that need control over the towns and the camera rig.
 * The constructor only registers Build as the scene's builder; Load then loads the scene, which
 * runs it. A test therefore sets Towns and PivotStart first, calls Load, and moves time on with
 * RunUntil. Map and HeroCamera have nothing to give before that.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

/// <summary>
/// A small journey map in a test world: towns where the test puts them, plain name plates, the camera rig
/// with its pivot at <see cref="PivotStart"/>, the arrow, hills, and a hero whose two view cameras the map switches.
/// </summary>
public sealed class MapFixture : IDisposable
{
    public const string Scene = "Map";

    public MapFixture() => Game = new GameTestWorld(r => r.AddScene(Scene, Build));

    public GameTestWorld Game { get; }
    public ScriptedRandom Random => Game.Random;
    public Vector3[] Towns { get; set; } = [new(0f, 0f, 0f), new(5f, 0f, 0f), new(10f, 0f, 0f)];
    public Vector3 PivotStart { get; set; } = new(-20f, 0f, 0f);

    public MapVisuals Map => MapVisuals.Instance!;
    public Camera HeroCamera { get; private set; } = null!;
    /// <summary>
    /// The game's own trace lines, picked from the log by their prefix and evaluated afresh each
    /// time they are enumerated.
    /// </summary>
    public IEnumerable<string> Trace => Game.World.Log.Lines.Where(l => l.StartsWith("VUDAVADA", StringComparison.Ordinal));

    public void Load()
    {
        SceneManager.LoadScene(Scene);
        Game.Step();
        Game.Step();
    }

    /// <summary>
    /// The time counts from the level load, not from the call: RunUntil(1) followed by RunUntil(3)
    /// runs 2 more seconds, and a time already reached runs no frame.
    /// </summary>
    public void RunUntil(float seconds)
    {
        while (Time.TimeSinceLevelLoad < seconds) Game.Step();
    }

    public void Dispose() => Game.Dispose();

    private void Build()
    {
        var hero = new GameObject("Hero").AddComponent<StickmanController>();
        HeroCamera = new GameObject("HeroCamera", hero.Transform).AddComponent<Camera>();
        hero._stickMainCamera = HeroCamera;
        hero._stickGunCamera = new GameObject("GunCamera", hero.Transform).AddComponent<Camera>();

        var group = new GameObject("MapGroup");
        var map = new GameObject("Map", group.Transform).AddComponent<MapVisuals>();
        // Point i stands at Towns[i], so an index into Towns is also an index into the map's
        // Points.
        map.Points = Towns.Select((at, i) =>
        {
            var point = new GameObject("Point" + i, map.Transform).Transform;
            point.Position = at;
            return point;
        }).ToArray();
        // The factory builds a new plate on each call, with its text and square already wired up,
        // so markers do not share parts.
        map.NamePlate = new AssetTemplate("Plate", () =>
        {
            var plate = new GameObject("Plate").AddComponent<Marker>();
            plate.Text = new GameObject("Name", plate.Transform).AddComponent<TextMesh>();
            plate.BgSquare = new GameObject("Square", plate.Transform).AddComponent<SpriteRenderer>();
            return plate.GameObject;
        });
        map.MapPositionVisuals = new GameObject("Bike", map.Transform).Transform;
        map.CircleArrow = new GameObject("Arrow", map.Transform);

        var cameras = new GameObject("Cameras", group.Transform);
        var pivot = new GameObject("Pivot", cameras.Transform).Transform;
        // The camera and both zoom positions are children of the pivot and keep their offsets as
        // it moves. With the default start the camera stands at (-20, 30, -10).
        pivot.Position = PivotStart;
        var camera = new GameObject("MapCamera", pivot).Transform;
        camera.LocalPosition = new Vector3(0f, 30f, -10f);
        camera.GameObject.AddComponent<Camera>();
        // The zoom targets share the camera's offset of -10 in z and differ only in height: 10 and
        // 15 against the camera's 30.
        var zoomIn = new GameObject("ZoomIn", pivot).Transform;
        zoomIn.LocalPosition = new Vector3(0f, 10f, -10f);
        var zoomIn2 = new GameObject("ZoomIn2", pivot).Transform;
        zoomIn2.LocalPosition = new Vector3(0f, 15f, -10f);
        map.AllMapCameras = cameras;
        map.CameraPivot = pivot;
        map.MapCamera = camera;
        map.CameraZoomInPos = zoomIn;
        map.CameraZoomInPos2 = zoomIn2;
        // Hills and cameras hang under the group beside the map, so destroying the map object
        // alone would leave them in the scene.
        map.BgHills = new GameObject("Hills", group.Transform);
    }
}
