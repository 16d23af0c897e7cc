using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;
using Quillmoor.Game.Content.Figures;
using Quillmoor.Game.Content.Player;

namespace Quillmoor.Game.Content.Enemies;

/// <summary>
/// What every unit is built on: a root standing at its feet, tagged "Enemy", with a solid body capsule
/// the hero's aim finds, blood points on the body, a navigation agent and a shadow. Sizes are given in the
/// root's own units, before the random scale the unit gives itself at start.
/// </summary>
internal static class UnitRig
{
    public const string EnemyTag = "Enemy";
    public const string HitZoneTag = "EnemyHitZone";

    public static GameObject Root(string name, float height, float radius)
    {
        var root = new GameObject(name) { Tag = EnemyTag };
        var body = root.AddComponent<CapsuleCollider>();
        body.Height = height;
        body.Radius = radius;
        body.Center = new Vector3(0f, height * 0.5f, 0f);
        return root;
    }

    /// <summary>Points at the chest and the head of a figure <paramref name="height"/> tall.</summary>
    public static Transform[] BloodPoints(Transform root, float height)
    {
        var points = new Transform[3];
        float[] at = [0.55f, 0.7f, 0.88f];
        for (int i = 0; i < points.Length; i++)
        {
            var point = new GameObject("BloodPoint" + i, root).Transform;
            point.LocalPosition = new Vector3(i == 1 ? 0.1f * height : 0f, at[i] * height, 0.05f * height);
            points[i] = point;
        }
        return points;
    }

    /// <summary>An agent of this speed; disabled when the unit's own code switches it on later.</summary>
    public static NavAgent Agent(GameObject root, float speed, bool enabled)
    {
        var agent = root.AddComponent<NavAgent>();
        agent.Speed = speed;
        agent.Acceleration = 20f;
        agent.TurningSpeed = 360f;
        agent.Radius = 0.6f;
        agent.Enabled = enabled;
        return agent;
    }

    /// <summary>A figure of <paramref name="options"/> standing on the root's origin.</summary>
    public static StickFigure Figure(Transform root, StickFigureOptions options) => StickFigureBuilder.Build("Figure", root, options);

    public static void Shadow(Transform root, float size)
    {
        var shadow = new GameObject("Shadow", root);
        shadow.Transform.LocalPosition = new Vector3(0f, 0.03f, 0f);
        shadow.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var sprite = shadow.AddComponent<SpriteRenderer>();
        sprite.Sprite = World.Current.Render.Sprites.Find(ArtNames.Shadow);
        if (sprite.Sprite is { } s) shadow.Transform.LocalScale = new Vector3(size / s.WorldSize.X);
    }

    /// <summary>Where the body a unit named <paramref name="unit"/> leaves is found.</summary>
    public static string BodyPath(string unit) => unit + "Body";

    /// <summary>
    /// The body of a look, left at a death: it falls limp, lies on the ground and goes after
    /// <see cref="EnemyBase.BodySeconds"/>. Every unit of the look leaves a copy of the one template, so the
    /// crowd's earlier dead come back as its next ones.
    /// </summary>
    public static void AddBody(ContentRegistry registry, string unit, Func<StickFigureOptions> options) =>
        AddBody(registry, unit, () => RagdollAssets.Build(BodyPath(unit), options()), falls: true);

    /// <summary>A body built by <paramref name="build"/>; <paramref name="falls"/> when its figure plays the fall as it appears.</summary>
    public static void AddBody(ContentRegistry registry, string unit, Func<GameObject> build, bool falls) =>
        registry.AddPooledAsset(BodyPath(unit), () =>
        {
            var body = build();
            body.AddComponent<DestroyAfterTime>().TimerMax = EnemyBase.BodySeconds;
            return body;
        }, body => RagdollAssets.Renew(body, falls));

    /// <summary>The steps a walking stickman makes, quiet until its states switch them on; made with the unit, so its start makes nothing.</summary>
    public static FootstepSoundCreator Footsteps(GameObject root)
    {
        var steps = root.AddComponent<FootstepSoundCreator>();
        steps.Enabled = false;
        return steps;
    }

    /// <summary>A piece of equipment from a primitive of the art library, in one colour.</summary>
    public static GameObject Piece(string name, Transform parent, string mesh, Vector3 position, Vector3 size, Color color, Vector3 euler = default)
    {
        var piece = new GameObject(name, parent);
        piece.Transform.LocalPosition = position;
        piece.Transform.LocalEulerAngles = euler;
        piece.Transform.LocalScale = size;
        var renderer = piece.AddComponent<MeshRenderer>();
        renderer.Mesh = World.Current.Render.Meshes.Find(mesh);
        renderer.SharedMaterial = new Material(name, color);
        return piece;
    }

    public static Material Paint(string name, Color color) => new(name, color);
}
