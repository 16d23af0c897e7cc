using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Content.Journey;

/// <summary>
/// The story scene's journey-map group: the land with its 52 towns, the bike, the destination arrow, the
/// camera rig and the sky camera, the hills and the intro overlay. It lies far below the match's world, out
/// of reach of the match's cameras; its own cameras see only it, and without the mission's fog. The match
/// controller shows or hides the returned group; the map removes the whole group when the match starts.
/// </summary>
public static class JourneyMap
{
    private const string GroupName = "MapFull";

    // Where the map lies; its sky lies further down still.
    private static readonly Vector3 Origin = new(0f, -2000f, 0f);
    private static readonly Vector3 SkyOffset = new(0f, -1000f, 0f);

    // The map camera looks down at this many degrees, from the whole map at first to a close look at each town.
    private const float CameraElevation = 60f;
    private const float OverviewDistance = 40f;
    private const float CurrentTownDistance = 13f;
    private const float DestinationDistance = 17f;
    private const float SkyDepth = 10f;

    private static readonly Lazy<Mesh> Land = new(() => ToMesh(JourneyLand.Build()));
    private static readonly Lazy<Mesh> Hills = new(() => ToMesh(JourneyHills.Build()));

    public static GameObject Build()
    {
        var group = new GameObject(GroupName);
        group.Transform.Position = Origin;
        var mapObject = new GameObject("Map", group.Transform);
        var map = mapObject.AddComponent<MapVisuals>();

        Shape(mapObject.Transform, "Land", Registered(Land), Vector3.Zero);
        map.Points = Towns(mapObject.Transform);
        map.NamePlate = NamePlate.Template(CameraElevation);
        map.MapPositionVisuals = Bike(mapObject.Transform, map);
        map.CircleArrow = Arrow(mapObject.Transform);
        map.BgHills = Shape(group.Transform, "Hills", Registered(Hills), Vector3.Zero).GameObject;
        CameraRig(group.Transform, map);
        MapIntroOverlay.Build(group.Transform, map);
        return group;
    }

    private static Transform[] Towns(Transform parent)
    {
        var towns = new GameObject("Towns", parent).Transform;
        var points = new Transform[JourneyTowns.Positions.Length];
        for (int i = 0; i < points.Length; i++)
        {
            var point = new GameObject("Point" + i, towns).Transform;
            point.LocalPosition = JourneyTowns.Positions[i];
            points[i] = point;
        }
        return points;
    }

    // The body sits beside the town's pin, facing east, the way the journey mostly goes.
    private static Transform Bike(Transform parent, MapVisuals map)
    {
        var bike = new GameObject("Bike", parent);
        var body = Shape(bike.Transform, "Body", World.Current.Render.Meshes.Find(ArtNames.Bike), new Vector3(1.1f, 0f, -0.8f));
        body.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        body.Transform.LocalScale = new Vector3(0.8f);
        UiKit.Animator(bike, ("Arrives", JourneyClips.BikeArrives(body.GameObject.Name, map.SetBikePositionVisuals)));
        return bike.Transform;
    }

    // The map spins the arrow's root to (90, leg, 90) degrees; inside it the arrow lies flat, its tip short of
    // the destination and its tail towards the town the hero leaves.
    private static GameObject Arrow(Transform parent)
    {
        var root = new GameObject("CircleArrow", parent);
        var inverseSpin = Quaternion.Inverse(MathX.Euler(90f, 0f, 90f));
        var turn = new GameObject("Turn", root.Transform).Transform;
        turn.LocalRotation = inverseSpin * MathX.LookRotation(Vector3.UnitY, Vector3.UnitZ);
        turn.LocalPosition = Vector3.Transform(new Vector3(0f, 0.35f, 0.9f), inverseSpin);
        turn.LocalScale = new Vector3(1.5f);
        var arrow = Shape(turn, "Mesh", World.Current.Render.Meshes.Find(ArtNames.Arrow), Vector3.Zero);
        arrow.SharedMaterial = new Material("Journey/Arrow", Color.FromBytes(255, 176, 32));
        UiKit.Animator(arrow.GameObject, ("Nudge", JourneyClips.ArrowNudge()));
        return root;
    }

    // The pivot starts over the middle of the land with the camera high above; the zoom targets lie on the
    // camera's line of sight, so zooming keeps the pivot in the middle of the picture.
    private static void CameraRig(Transform parent, MapVisuals map)
    {
        var cameras = new GameObject("MapCameras", parent);
        JourneySky.Build(cameras.Transform, parent, Origin + SkyOffset, SkyDepth);

        var sight = MathX.Euler(CameraElevation, 0f, 0f);
        var back = -Vector3.Transform(Vector3.UnitZ, sight);
        var pivot = new GameObject("CameraPivot", cameras.Transform).Transform;
        pivot.Position = Origin;

        var cameraObject = new GameObject("MapCamera", pivot);
        cameraObject.Transform.LocalPosition = back * OverviewDistance;
        cameraObject.Transform.LocalRotation = sight;
        var camera = cameraObject.AddComponent<Camera>();
        camera.Clear = CameraClear.DepthOnly;
        camera.Depth = SkyDepth + 1f;
        camera.FieldOfView = 55f;
        camera.FarClipPlane = 320f;
        cameraObject.AddComponent<CameraFogSetting>().EnableFog = false;

        var zoomIn = new GameObject("ZoomIn", pivot).Transform;
        zoomIn.LocalPosition = back * CurrentTownDistance;
        var zoomIn2 = new GameObject("ZoomIn2", pivot).Transform;
        zoomIn2.LocalPosition = back * DestinationDistance;

        map.AllMapCameras = cameras;
        map.CameraPivot = pivot;
        map.MapCamera = cameraObject.Transform;
        map.CameraZoomInPos = zoomIn;
        map.CameraZoomInPos2 = zoomIn2;
    }

    private static MeshRenderer Shape(Transform parent, string name, Mesh? mesh, Vector3 localPosition)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = localPosition;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = new Material(name);
        return renderer;
    }

    private static Mesh Registered(Lazy<Mesh> mesh)
    {
        var meshes = World.Current.Render.Meshes;
        return meshes.Find(mesh.Value.Name) ?? meshes.Add(mesh.Value);
    }

    private static Mesh ToMesh(MeshData m) => new(m.Name, m.Positions, m.Indices, m.Normals, m.Colors, m.Uvs);
}
