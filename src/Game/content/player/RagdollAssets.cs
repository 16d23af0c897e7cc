using Quillmoor.Engine;
using Quillmoor.Game.Content.Figures;

namespace Quillmoor.Game.Content.Player;

/// <summary>
/// "Game/Ragdoll" and "Game/RagdollZombie": bodies left at a death. They fall limp as they appear and drop
/// onto the ground below them, wherever on the body they were placed. Whoever makes one decides whether it
/// goes again.
/// </summary>
public static class RagdollAssets
{
    public const string Human = GameFactory.RAGDOLL;
    public const string Zombie = "Game/RagdollZombie";

    // Small enough to step over, and out of every ray.
    private const float FootRadius = 0.12f;

    public static GameObject BuildHuman() => Build("Ragdoll", new StickFigureOptions());

    public static GameObject BuildZombie() => Build("RagdollZombie", new StickFigureOptions { Zombie = new ZombieLook() });

    /// <summary>A body of any figure's look; the enemies leave bodies of their own kinds.</summary>
    internal static GameObject Build(string name, StickFigureOptions options)
    {
        var root = Limp(name);
        RagdollBuilder.Figure("Body", root.Transform, options);
        return root;
    }

    /// <summary>A kept body as its builder left it: its timer back at 0 and, when <paramref name="falls"/>, falling again.</summary>
    internal static void Renew(GameObject body, bool falls)
    {
        var timer = body.GetComponent<DestroyAfterTime>()!;
        timer.TimerMax = EnemyBase.BodySeconds;
        timer._timer = 0f;
        var player = body.GetComponentInChildren<AnimationPlayer>(includeInactive: true);
        if (player is null) return;
        player.Stop();
        if (falls) player.Play();
    }

    /// <summary>What a body lies on: a small foot that drops to the ground, out of every ray.</summary>
    internal static GameObject Limp(string name)
    {
        var root = new GameObject(name) { Layer = Physics.IgnoreRaycastLayer };
        var foot = root.AddComponent<SphereCollider>();
        foot.Radius = FootRadius;
        foot.Center = new Vector3(0f, FootRadius, 0f);
        root.AddComponent<Rigidbody>();
        return root;
    }
}
