using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;
using Quillmoor.Game.Content.Enemies;
using Quillmoor.Game.Content.Sound;

namespace Quillmoor.Game.Content.Levels;

/// <summary>
/// The scripted things a level map places, each built whole: trigger volumes, floor buttons, gates,
/// training dummies and breakable crates. Every trigger keeps clear of the floor and of its neighbours'
/// cells, since the button and the wake line answer any collider at all, and sits out of the hero's aim.
/// </summary>
internal static class LevelPieces
{
    /// <summary>How far a volume keeps inside its cells and above the floor.</summary>
    public const float Inset = 0.1f;

    private const float BarSpacing = 0.7f;
    private const float GateOpenSeconds = 1.2f;

    private static readonly Color GateSteel = Color.FromBytes(70, 78, 92);
    private static readonly Color ButtonRed = Color.FromBytes(220, 50, 40);
    private static readonly Color ButtonGreen = Color.FromBytes(60, 210, 80);
    private static readonly Color DummyStraw = Color.FromBytes(215, 185, 110);

    /// <summary>A trigger box covering <paramref name="size"/> on the ground at <paramref name="centre"/>, rising <paramref name="height"/>.</summary>
    public static T Volume<T>(Transform parent, string name, Vector3 centre, Vector2 size, float bottom, float height) where T : Behaviour, new()
    {
        var volume = new GameObject(name, parent) { Layer = Physics.IgnoreRaycastLayer };
        volume.Transform.LocalPosition = new Vector3(centre.X, bottom + height * 0.5f, centre.Z);
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(size.X - 2f * Inset, height, size.Y - 2f * Inset);
        return volume.AddComponent<T>();
    }

    /// <summary>A flat box drawn in one colour, with nothing solid about it.</summary>
    public static MeshRenderer Slab(Transform parent, string name, Vector3 centre, Vector3 size, Color color)
    {
        var slab = new GameObject(name, parent);
        slab.Transform.LocalPosition = centre;
        slab.Transform.LocalScale = size;
        var renderer = slab.AddComponent<MeshRenderer>();
        renderer.Mesh = World.Current.Render.Meshes.Find(ArtNames.Box);
        renderer.SharedMaterial = new Material(name, color);
        return renderer;
    }

    /// <summary>
    /// A portcullis over one or more blocks of cells that sinks into the floor when its button is pressed: steel
    /// bars one sees through, on a solid block the hero and the enemies cannot pass. The blocks are children of
    /// one root the gate's animation lowers.
    /// </summary>
    public static GateActivator Gate(Transform parent, string name, IEnumerable<(Vector3 Foot, Vector3 Size)> blocks, float height)
    {
        var root = new GameObject(name, parent);
        var steel = new Material(name, GateSteel);
        var mesh = World.Current.Render.Meshes.Find(ArtNames.Box);
        foreach (var (foot, size) in blocks)
        {
            var block = new GameObject("Block", root.Transform);
            block.Transform.LocalPosition = foot + new Vector3(0f, height * 0.5f, 0f);
            var solid = block.AddComponent<BoxCollider>();
            solid.Size = new Vector3(size.X, height, size.Z);
            solid.BlocksNavigation = true;
            // The bars run across the gate's longer side.
            bool alongX = size.X >= size.Z;
            float length = alongX ? size.X : size.Z;
            int bars = (int)(length / BarSpacing);
            for (int i = 0; i <= bars; i++)
            {
                float at = -length * 0.5f + 0.2f + i * (length - 0.4f) / bars;
                Bar(block.Transform, mesh, steel, alongX ? new Vector3(at, 0f, 0f) : new Vector3(0f, 0f, at), new Vector3(0.18f, height, 0.18f));
            }
            var rail = alongX ? new Vector3(length, 0.3f, 0.3f) : new Vector3(0.3f, 0.3f, length);
            Bar(block.Transform, mesh, steel, new Vector3(0f, height * 0.5f - 0.15f, 0f), rail);
            Bar(block.Transform, mesh, steel, new Vector3(0f, -height * 0.2f, 0f), rail);
        }
        var gate = root.AddComponent<GateActivator>();
        gate.Animator = UiKit.Animator(root,
            ("Closed", new AnimationClip("GateClosed", 0.1f).Track("", AnimatedProperty.PositionY, AnimationCurve.Linear(0f, 0f, 0.1f, 0f))),
            (GateActivator.OpenState, new AnimationClip("GateOpen", GateOpenSeconds)
                .Track("", AnimatedProperty.PositionY, new AnimationCurve(new(0f, 0f), new(0.15f, 0.2f), new(GateOpenSeconds, -height - 0.2f)))));
        return gate;
    }

    private static void Bar(Transform block, Mesh? mesh, Material steel, Vector3 local, Vector3 size)
    {
        var bar = new GameObject("Bar", block);
        bar.Transform.LocalPosition = local;
        bar.Transform.LocalScale = size;
        var renderer = bar.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = steel;
    }

    /// <summary>A round pad on the floor, red until something steps on it, then green; it clicks and dips.</summary>
    public static SceneButton Button(Transform parent, Vector3 ground, float cell, SceneButtonActivator? activator)
    {
        var button = Volume<SceneButton>(parent, "SceneButton", ground, new Vector2(cell * 0.8f), ground.Y + Inset, 1.5f);
        var pad = new GameObject("Pad", parent);
        pad.Transform.LocalPosition = ground;
        button.RendererRed = Disc(pad.Transform, "Red", cell * 0.6f, ButtonRed);
        button.RendererGreen = Disc(pad.Transform, "Green", cell * 0.6f, ButtonGreen);
        Slab(pad.Transform, "Rim", new Vector3(0f, 0.04f, 0f), new Vector3(cell * 0.75f, 0.08f, cell * 0.75f), Color.FromBytes(60, 60, 66));
        button.Animator = UiKit.Animator(pad,
            ("Up", new AnimationClip("ButtonUp", 0.1f)),
            (SceneButton.PressState, new AnimationClip("ButtonPress", 0.25f)
                .Track("Red", AnimatedProperty.PositionY, AnimationCurve.Linear(0f, 0.1f, 0.25f, 0.03f))
                .Track("Green", AnimatedProperty.PositionY, AnimationCurve.Linear(0f, 0.1f, 0.25f, 0.03f))));
        var click = pad.AddComponent<AudioSource>();
        click.Clip = World.Current.Audio.Clips.Find(SoundNames.ButtonClick);
        button.Audio = click;
        button.Activator = activator;
        return button;
    }

    private static MeshRenderer Disc(Transform parent, string name, float size, Color color)
    {
        var disc = new GameObject(name, parent);
        disc.Transform.LocalPosition = new Vector3(0f, 0.1f, 0f);
        disc.Transform.LocalScale = new Vector3(size, 0.1f, size);
        var renderer = disc.AddComponent<MeshRenderer>();
        renderer.Mesh = World.Current.Render.Meshes.Find(ArtNames.Cylinder);
        renderer.SharedMaterial = new Material(name, color);
        return renderer;
    }

    /// <summary>
    /// A practice dummy: a straw-coloured stick figure on a post, slumped until woken, when it straightens
    /// up; a hit brings it down for good. Its body is its hit volume, off while it sleeps.
    /// </summary>
    public static TrainingEnemy Dummy(Transform parent, Vector3 ground)
    {
        var root = UnitRig.Root("TrainingDummy", 1.9f, 0.45f);
        root.Transform.SetParent(parent);
        root.Transform.LocalPosition = ground;
        var body = new GameObject("Body", root.Transform);
        var figure = UnitRig.Figure(body.Transform, new Figures.StickFigureOptions
        {
            Body = UnitRig.Paint("Straw", DummyStraw),
            Band = UnitRig.Paint("Target", ButtonRed),
        });
        figure.Root.Transform.LocalPosition = Vector3.Zero;
        UnitRig.Piece("Post", root.Transform, ArtNames.Cylinder, new Vector3(0f, 0.5f, -0.25f), new Vector3(0.12f, 1f, 0.12f), Color.FromBytes(120, 80, 45));
        UnitRig.Shadow(root.Transform, 1.2f);

        var dummy = root.AddComponent<TrainingEnemy>();
        dummy.Team = 0;
        dummy.BloodPoints = UnitRig.BloodPoints(root.Transform, 1.9f);
        dummy.BloodImpact = Assets.Load(GameFactory.BULLET_IMPACT);
        dummy._colliderHit = root.GetComponent<CapsuleCollider>();
        dummy._animator = UiKit.Animator(root,
            ("Asleep", new AnimationClip("DummyAsleep", 0.1f).Track("Body", AnimatedProperty.RotationX, AnimationCurve.Linear(0f, 28f, 0.1f, 28f))),
            ("Start", new AnimationClip("DummyStart", 0.5f).Track("Body", AnimatedProperty.RotationX, new AnimationCurve(new(0f, 28f), new(0.3f, -8f), new(0.5f, 0f)))),
            ("Death", new AnimationClip("DummyDeath", 0.6f).Track("Body", AnimatedProperty.RotationX, new AnimationCurve(new(0f, 0f), new(0.6f, -88f)))));
        return dummy;
    }

    /// <summary>A crate a single hit breaks into planks; solid until then.</summary>
    public static DestructibleItem Crate(Transform parent, Vector3 ground)
    {
        var crate = new GameObject("Crate", parent) { Tag = UnitRig.EnemyTag };
        crate.Transform.LocalPosition = ground;
        var look = new GameObject("Look", crate.Transform);
        look.Transform.LocalPosition = new Vector3(0f, 0.8f, 0f);
        look.Transform.LocalScale = new Vector3(1.6f);
        var renderer = look.AddComponent<MeshRenderer>();
        renderer.Mesh = World.Current.Render.Meshes.Find(ArtNames.Box);
        renderer.SharedMaterial = new Material(ArtNames.Crate, Color.White, World.Current.Render.Textures.Find(ArtNames.Crate));
        var solid = crate.AddComponent<BoxCollider>();
        solid.Size = new Vector3(1.6f);
        solid.Center = new Vector3(0f, 0.8f, 0f);
        solid.BlocksNavigation = true;
        var item = crate.AddComponent<DestructibleItem>();
        item._wreck = new AssetTemplate("Game/Levels/CrateWreck", Planks);
        return item;
    }

    private static GameObject Planks()
    {
        var wreck = new GameObject("CrateWreck");
        var wood = Color.FromBytes(170, 120, 60);
        for (int i = 0; i < 4; i++)
        {
            var plank = Slab(wreck.Transform, "Plank", new Vector3(-0.6f + i * 0.4f, 0.05f, (i % 2) * 0.3f - 0.15f), new Vector3(0.3f, 0.08f, 1.4f), wood);
            plank.Transform.LocalEulerAngles = new Vector3(0f, i * 37f, 0f);
        }
        return wreck;
    }
}
