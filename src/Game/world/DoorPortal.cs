using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// A door of the story scene. Outside doors lead into the one inside room, dressed and coloured after the
/// door's side; the inside door leads back out of the door the hero came in by.
/// </summary>
public sealed class DoorPortal : Behaviour
{
    // Touches this soon after a passage only flash the screen, so the hero is not bounced straight back.
    private const float PassagePause = 2f;

    private int _index;

    /// <summary>The one inside door of the scene.</summary>
    public static DoorPortal? InsideDoor { get; private set; }

    /// <summary>The outside door the hero last entered by; it outlives its scene and then matches no live door.</summary>
    public static DoorPortal? EnteredDoor { get; private set; }

    /// <summary>Colour per side of the main sprites, indexed by side.</summary>
    public Color[] Colors { get; set; } = Array.Empty<Color>();

    /// <summary>Colour per side of the darker sprites, indexed by side.</summary>
    public Color[] ColorsDarker { get; set; } = Array.Empty<Color>();

    public SpriteRenderer[] Renderers { get; set; } = Array.Empty<SpriteRenderer>();

    /// <summary>Parallel to <see cref="Renderers"/>.</summary>
    public SpriteRenderer[] RenderersDarker { get; set; } = Array.Empty<SpriteRenderer>();

    public bool IsInsideDoor { get; set; }

    /// <summary>Where, and facing which way, the hero stands after coming through this door.</summary>
    public Transform? ExitPoint { get; set; }

    /// <summary>The inside room's periodic spawner (inside door only).</summary>
    public InnerDoorSpawnEnemies? InnerSpawn { get; set; }

    /// <summary>Takes the door's side when the door starts.</summary>
    public SpawnPoint? SpawnPoint { get; set; }

    public OuterDoorSpawnEnemies? OuterSpawn { get; set; }

    /// <summary>The door's side, drawn when it starts.</summary>
    public int Index => _index;

    protected override void Start()
    {
        if (IsInsideDoor) InsideDoor = this;
        _index = GameRandom.RangeInclusive(0, 2);
        // A zombie door keeps the colours it was authored with.
        if (_index > 0) SetTeam(_index);
        if (SpawnPoint) SpawnPoint!.SetTeam(_index);
    }

    public void SetTeam(int teamIndex)
    {
        for (var i = 0; i < Renderers.Length; i++)
        {
            if (Renderers[i]) Renderers[i].Color = Colors[teamIndex];
            if (RenderersDarker[i]) RenderersDarker[i].Color = ColorsDarker[teamIndex];
        }
    }

    /// <summary>The hero walked into the door's trigger.</summary>
    public void OnPlayerEnter()
    {
        if (WhiteFadeIn.Instance) WhiteFadeIn.Instance!.GameObject.SetActive(true);
        var now = Time.TimeSinceLevelLoad;
        if (now <= GameModel.LastRoomEnterTime + PassagePause) return;

        if (IsInsideDoor)
        {
            if (EnteredDoor) MoveHeroTo(EnteredDoor!.ExitPoint);
            if (InnerSpawn) InnerSpawn!.Enabled = false;
        }
        else if (InsideDoor)
        {
            var inside = InsideDoor!;
            MoveHeroTo(inside.ExitPoint);
            if (inside.InnerSpawn) inside.InnerSpawn!.Enabled = true;
            if (EnteredDoor != this)
            {
                inside.SetTeam(_index);
                if (InnerRoomVisuals.Instance) InnerRoomVisuals.Instance!.SetVisuals(_index);
                EnteredDoor = this;
            }
            if (OuterSpawn) OuterSpawn!.Enabled = false;
        }
        GameModel.LastRoomEnterTime = now;
    }

    private static void MoveHeroTo(Transform? point)
    {
        var hero = GameModel.Player;
        if (!hero || !point) return;
        hero!.Transform.SetPositionAndRotation(point!.Position, point.Rotation);
    }
}
