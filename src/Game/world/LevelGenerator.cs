using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// Lays out a story mission when the scene starts: a row of rooms ending in the finishing room, and the
/// persistent obstacle field, kept across retries of the same mission on the same ground.
/// </summary>
public sealed class LevelGenerator : Behaviour
{
    public const string ObstacleFieldName = "ObstaclesGenerator";
    public const string ObstacleFieldPath = "Game/ObstaclesGeneratorA";

    private static readonly Vector3 ObstacleFieldPosition = new(0f, -0.5f, -544f);
    private static int _lastLevel;

    private Vector3 _nextPosition;

    /// <summary>Room templates; the last one is never picked.</summary>
    public AssetTemplate[] Segments { get; set; } = Array.Empty<AssetTemplate>();

    public Transform? RoomStartPos { get; set; }

    /// <summary>The finishing room, which holds the mission's finishing trigger.</summary>
    public AssetTemplate? FinishRoom { get; set; }

    /// <summary>Back to process start: no build seen yet.</summary>
    public static void Reset() => _lastLevel = 0;

    protected override void Start()
    {
        _nextPosition = RoomStartPos ? RoomStartPos!.Position : Transform.Position;
        CreateNextRoom(_nextPosition);

        var a = GameRandom.RangeInclusive(2, 4);
        var mission = GameModel.Mission;
        var rooms = mission <= 3 ? 1 : mission <= 7 ? 2 : a;
        for (var i = 1; i < rooms; i++) CreateNextRoom(_nextPosition);

        GameObject.Instantiate(FinishRoom, _nextPosition, Quaternion.Identity, Transform);

        var previous = _lastLevel;
        _lastLevel = mission;
        KeepOrRebuildObstacles(mission != previous);
    }

    public void CreateNextRoom(Vector3 position)
    {
        if (Segments.Length == 0) return;
        var index = GameRandom.RangeInclusive(0, Segments.Length - 2);
        var room = GameObject.Instantiate(Segments[index], position, Quaternion.Identity, Transform);
        var segment = room?.GetComponent<LevelSegment>();
        if (segment) _nextPosition = segment!.NextRoomPos;
    }

    private static void KeepOrRebuildObstacles(bool newMission)
    {
        var existing = GameObject.Find(ObstacleFieldName);
        var root = existing?.GetComponent<ObstacleGeneratorRoot>();
        if (existing && !newMission && root && root!.BackgroundType == GameModel.BackgroundType) return;

        if (existing) GameObject.Destroy(existing);
        var field = GameFactory.CreateGameObject(ObstacleFieldPath, Vector3.Zero);
        if (!field) return;
        field!.Name = ObstacleFieldName;
        // The field outlives the scene so that a retry plays on the same obstacles.
        GameObject.DontDestroyOnLoad(field);
        var fieldRoot = field.GetComponent<ObstacleGeneratorRoot>();
        if (!fieldRoot) return;
        fieldRoot!.BackgroundType = GameModel.BackgroundType;
        fieldRoot.Init();
        field.Transform.Position = ObstacleFieldPosition;
        fieldRoot.Init();
    }
}
