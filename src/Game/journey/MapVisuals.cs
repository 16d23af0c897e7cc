using System.Globalization;
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// The journey map before a story mission. When the scene starts it moves the journey on by one leg if the
/// mission number has changed since the destination was chosen; then it flies the camera to the town the
/// hero is in, marks the destination, flies on to it and hands over to the match. Town i is point i, name
/// plate i and name i of <see cref="MapRegistry.DestinationNames"/>.
/// </summary>
public sealed class MapVisuals : Behaviour
{
    private const float FlightSpeed = 2f;
    private const float ArrivedWithin = 1f;
    private const float WaitSeconds = 2f;
    private const float SkippedMapDelay = 0.11f;

    private Action? _action;
    private Transform? _target;
    private Vector3 _cameraRotateVector;
    private float _timer;
    private bool _started;

    public static MapVisuals? Instance { get; private set; }

    /// <summary>The towns, in the order of their names.</summary>
    public Transform[] Points { get; set; } = [];

    /// <summary>One per point, in point order; built when the map is shown.</summary>
    public List<Marker> Markers { get; private set; } = new();

    /// <summary>The name plate put on every town; its root carries a <see cref="Marker"/>.</summary>
    public AssetTemplate? NamePlate { get; set; }

    /// <summary>The bike on the map.</summary>
    public Transform? MapPositionVisuals { get; set; }

    /// <summary>Carries the map camera from town to town and turns slowly.</summary>
    public Transform? CameraPivot { get; set; }

    /// <summary>A child of the pivot; its local position is zoomed.</summary>
    public Transform? MapCamera { get; set; }

    /// <summary>Their local positions are the camera's zoom targets during the first and the second flight.</summary>
    public Transform? CameraZoomInPos { get; set; }
    public Transform? CameraZoomInPos2 { get; set; }

    /// <summary>Lies at the destination, pointing along the leg.</summary>
    public GameObject? CircleArrow { get; set; }

    /// <summary>Holds every map camera; removed when the match starts.</summary>
    public GameObject? AllMapCameras { get; set; }

    public GameObject? BgHills { get; set; }

    /// <summary>Where the hero's thought for this leg is shown while the map is up.</summary>
    public Label? JourneyLine { get; set; }

    protected override void Start()
    {
        Instance = this;
        MapRegistry.Init();
        if (CircleArrow) CircleArrow!.SetActive(false);

        // No journey yet (the current town is -1), or a stored town that is not on this map (edited by hand,
        // or written with other towns): a new journey begins.
        if (!IsPoint(GameModel.CurrentPoint) || !IsPoint(GameModel.DestinationPoint))
        {
            GameModel.CurrentPoint = GetNewStartPoint();
            GameModel.DestinationPoint = GetNewDestinationPoint();
            GameModel.LastDestinationLevel = GameModel.Level;
        }
        else if (GameModel.Mission != GameModel.LastDestinationLevel)
        {
            // Arrived: however much the mission number moved, the journey moves one leg.
            GameModel.CurrentPoint = GameModel.DestinationPoint;
            GameModel.DestinationPoint = GetNewDestinationPoint();
            GameModel.LastDestinationLevel = GameModel.Mission;
        }
        GameModel.LocationName = MapRegistry.DestinationNames[GameModel.DestinationPoint];

        if (GameModel.NeedShowMap) Init();
        else Invoke(StartGame, SkippedMapDelay);
        NewCameraXRotation();
    }

    protected override void Update()
    {
        _action?.Invoke();
        if (CameraPivot) CameraPivot!.Rotate(_cameraRotateVector * Time.DeltaTime);
    }

    public int GetNewStartPoint() => GameRandom.RangeInclusive(0, Points.Length - 1);

    /// <summary>
    /// The next destination from the current town: first a near town towards a random side along x, then a
    /// farther one, then any within 9 units; town 0 when none is found. The passes that walk downwards stop
    /// at town 1.
    /// </summary>
    public int GetNewDestinationPoint()
    {
        int c = GameModel.CurrentPoint;
        int n = Points.Length;
        var from = Points[c].Position;
        if (GameRandom.Value > 0.5f)
        {
            for (int i = 0; i < n; i++)
                if (Distance(i, from) < 6f && GameRandom.Value > 0.5f && X(i) > from.X && i != c) return i;
            for (int i = 0; i < n; i++)
                if (LoggedDistance(i, from) < 8f && GameRandom.Value > 0.5f && X(i) > from.X && i != c) return i;
            for (int i = n - 1; i >= 1; i--)
                if (LoggedDistance(i, from) < 9f && X(i) < from.X && i != c) return i;
        }
        else
        {
            for (int i = n - 1; i >= 1; i--)
                if (Distance(i, from) < 6f && GameRandom.Value > 0.5f && X(i) < from.X && i != c) return i;
            for (int i = n - 1; i >= 1; i--)
                if (LoggedDistance(i, from) < 8f && GameRandom.Value > 0.5f && i != c) return i;
            for (int i = n - 1; i >= 1; i--)
                if (LoggedDistance(i, from) < 9f && i != c) return i;
        }
        return 0;
    }

    /// <summary>Puts a name plate on every town and starts the flight to the current one.</summary>
    public void Init()
    {
        SetPlayerCamerasEnabled(false);
        MapRegistry.Init();
        Markers = new List<Marker>();
        GameModel.GameStarted = false;

        for (int i = 0; i < Points.Length; i++)
        {
            var plate = GameObject.Instantiate(NamePlate, Points[i].Position, Quaternion.Identity)!;
            var marker = plate.GetComponent<Marker>()!;
            marker.Init(MapRegistry.DestinationNames[i]);
            Markers.Add(marker);
            plate.Transform.SetParent(Transform);
            Points[i].GameObject.SetActive(false);
        }
        if (JourneyLine) JourneyLine!.Text = MapRegistry.GetStoryText(GameModel.DestinationPoint);

        StartActionMoveToCurrent();
    }

    public void StartActionMoveToCurrent()
    {
        _target = Points[GameModel.CurrentPoint];
        _action = ActionMoveToCurrent;
    }

    public void StartActionMoveToDestination()
    {
        _target = Points[GameModel.DestinationPoint];
        _action = ActionMoveToDestination;
        _timer = 0f;

        if (CircleArrow)
        {
            var arrow = CircleArrow!.Transform;
            arrow.Position = _target.Position;
            arrow.LookAt(Points[GameModel.CurrentPoint].Position);
            arrow.EulerAngles = new Vector3(90f, arrow.EulerAngles.Y, 90f);
            CircleArrow.SetActive(true);
        }
        Markers[GameModel.DestinationPoint].SetSquareGreen();
        NewCameraXRotation();
    }

    /// <summary>Ends the map and starts the match; only the first call does anything.</summary>
    public void StartGame()
    {
        if (_started) return;
        _started = true;
        Log.Info("VUDAVADA StartGameA");
        GameModel.GameStarted = true;
        Log.Info("VUDAVADA StartGameA-1");
        var view = GameUIView.Instance;
        if (view) view!.InitGameUI();
        Log.Info("VUDAVADA StartGameA-2");
        if (view) view!.SetGameUI();
        Log.Info("VUDAVADA StartGameA-3");
        GameObject.Destroy(AllMapCameras);
        Log.Info("VUDAVADA StartGameB");
        if (BgHills) GameObject.Destroy(BgHills);
        Log.Info("VUDAVADA StartGameC");
        SetPlayerCamerasEnabled(true);
        Log.Info("VUDAVADA StartGameD");
        if (Transform.Parent) GameObject.Destroy(Transform.Parent!.GameObject);
        Log.Info("VUDAVADA StartGameE");
    }

    /// <summary>Shows the square behind town <paramref name="index"/> once its name plate is up.</summary>
    public void EnablePointBG(int index)
    {
        if (index >= 0 && index < Markers.Count) Markers[index].EnableSquare();
    }

    public void SetBikePositionVisuals()
    {
        if (MapPositionVisuals) MapPositionVisuals!.Position = Points[GameModel.CurrentPoint].Position;
    }

    private void ActionMoveToCurrent()
    {
        if (Fly(CameraZoomInPos)) StartActionMoveToDestination();
    }

    private void ActionMoveToDestination()
    {
        if (Fly(CameraZoomInPos2)) StartGame();
    }

    // One frame of a flight: the pivot heads for the target and the camera for its zoom. True once the pivot
    // has been within reach of the target for long enough in all.
    private bool Fly(Transform? zoom)
    {
        float step = FlightSpeed * Time.DeltaTime;
        var target = _target!.Position;
        if (CameraPivot) CameraPivot!.Position = MathX.MoveTowards(CameraPivot.Position, target, step);
        if (MapCamera && zoom) MapCamera!.LocalPosition = MathX.MoveTowards(MapCamera.LocalPosition, zoom!.LocalPosition, step);
        if (!CameraPivot || Vector3.Distance(CameraPivot!.Position, target) >= ArrivedWithin) return false;
        _timer += Time.DeltaTime;
        return _timer > WaitSeconds;
    }

    // Degrees per second about the pivot's x and y axes.
    private void NewCameraXRotation()
    {
        float x = GameRandom.RangeInclusive(-3, 2);
        float y = GameRandom.RangeInclusive(-5, 4);
        _cameraRotateVector = new Vector3(x, y, 0f);
    }

    private static void SetPlayerCamerasEnabled(bool enabled)
    {
        if (StickmanController.Instance) StickmanController.Instance!.SetCamerasEnabled(enabled);
    }

    private bool IsPoint(int index) => index >= 0 && index < Points.Length;

    private float X(int i) => Points[i].Position.X;

    private float Distance(int i, Vector3 from) => Vector3.Distance(Points[i].Position, from);

    private float LoggedDistance(int i, Vector3 from)
    {
        float d = Distance(i, from);
        Log.Info("dist = " + d.ToString(CultureInfo.InvariantCulture));
        return d;
    }
}
