/*
 * Sets up the camera, fog and light, then fills a camp root with props, a fire and figures, and
 * lays a title panel over the view. The builders put nearly everything down through
 * Battlefield.Prop or the figure builders, and small helpers then swap materials or add shadows.
 * Nothing here runs per frame: Walk and Play attach the components that move and animate the
 * figures afterwards. The camp root stays at the origin, so positions given to the helpers are
 * world positions.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content.Art;
using Quillmoor.Game.Content.Figures;

namespace Quillmoor.Game.Content;

/// <summary>
/// "Showcase" (`--scene Showcase`): every kind of thing the renderer draws in one view, a camp at the edge
/// of a zombie field. The hero waits with a pistol by a camp fire, soldiers of three sides patrol, zombies
/// shamble further off and a spider circles among the trees; props, stains, coins, a painted sign, smoke,
/// fog in the sky's colour, and a title panel whose button goes to the menu.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    private static readonly Color Sky = Color.FromBytes(168, 206, 232);

    public static void Build()
    {
        Battlefield.Camera(null, "Main Camera", new Vector3(-0.6f, 3.6f, -7.2f), new Vector3(0.6f, 1.1f, 3f), Sky);

        var settings = World.Current.Render.Settings;
        // Linear fog runs from clear at 16 to full at 62. The ground reaches 80 from the origin,
        // so its far edge straight ahead lies about 87 from the camera and has wholly taken the
        // sky's colour, which hides where the plane ends.
        settings.Fog = true;
        settings.FogMode = FogMode.Linear;
        settings.FogColor = Sky;
        settings.FogStartDistance = 16f;
        settings.FogEndDistance = 62f;
        settings.AmbientLight = new Color(0.55f, 0.57f, 0.62f);
        settings.SunColor = new Color(0.62f, 0.58f, 0.5f);
        settings.SunDirection = Vector3.Normalize(new Vector3(0.45f, -1f, 0.55f));

        var camp = new GameObject("Camp").Transform;
        Battlefield.Ground("Ground", 160f, new Color(0.9f, 0.95f, 0.86f)).Transform.SetParent(camp);
        BuildProps(camp);
        BuildFire(camp, new Vector3(2.4f, 0f, 2.6f));
        BuildFigures(camp);
        BuildTitle();
    }

    private static void BuildProps(Transform camp)
    {
        var art = World.Current.Render;
        // One material serves all three crates, so a change to it shows on each of them.
        var crate = new Material("Crate", Color.White, art.Textures.Find(ArtNames.Crate));
        // Prop does not lift a mesh as Block does, and the box is centred on its origin, so Y must
        // include half the height. The third crate, 0.7 high at 1.35, has its underside at 1.0,
        // right on top of this one.
        Textured(camp, ArtNames.Box, crate, new Vector3(-2.6f, 0.5f, 1.2f), 12f, Vector3.One);
        Textured(camp, ArtNames.Box, crate, new Vector3(-3.5f, 0.4f, 2.1f), -20f, new Vector3(0.8f));
        Textured(camp, ArtNames.Box, crate, new Vector3(-2.9f, 1.35f, 1.4f), 40f, new Vector3(0.7f));
        Tinted(camp, ArtNames.Barrel, Color.FromBytes(200, 64, 48), new Vector3(4.6f, 0f, 1.5f), 0f);
        Tinted(camp, ArtNames.Barrel, Color.FromBytes(64, 112, 196), new Vector3(5.4f, 0f, 2.4f), 30f);
        Tinted(camp, ArtNames.Barrel, Color.FromBytes(230, 180, 40), new Vector3(4.9f, 0f, 3.3f), 60f);

        var wall = Textured(camp, ArtNames.Box, new Material("Wall", Color.White, art.Textures.Find(ArtNames.WallBrick)) { MainTextureScale = new Vector2(3f, 1f) },
            new Vector3(6.5f, 1.25f, 12.5f), -12f, new Vector3(7f, 2.5f, 0.4f));
        var sign = new GameObject("Sign", camp).AddComponent<TextMesh>();
        sign.Text = "SAFE ZONE";
        sign.CharacterSize = 0.7f;
        sign.Color = Color.FromBytes(255, 236, 170);
        // The parent is set before the local values, which are then read in the wall's scaled
        // space. The wall's face is at z -0.5, so -0.51 puts the text 0.01 x 0.4 = 0.004 units in
        // front of it, enough to keep it out of the bricks.
        sign.Transform.SetParent(wall.Transform);
        sign.Transform.LocalPosition = new Vector3(0f, 0.04f, -0.51f);
        sign.Transform.LocalRotation = Quaternion.Identity;
        // Undoes the wall's stretch of 7 by 2.5, so the letters keep their proportions: 7 x 1/7 =
        // 1 and 2.5 x 1/2.5 = 1.
        sign.Transform.LocalScale = new Vector3(1f / 7f, 1f / 2.5f, 1f);

        Battlefield.Prop(camp, ArtNames.CarWreckSedan, new Vector3(-7f, 0f, 11f), 35f);
        Battlefield.Prop(camp, ArtNames.RockBoulder, new Vector3(-8f, 0f, 4f), 20f, 1.3f);
        Battlefield.Prop(camp, ArtNames.RockCluster, new Vector3(6.5f, 0f, -1.5f), 70f);
        Battlefield.Prop(camp, ArtNames.RockSlab, new Vector3(-1f, 0f, 14f), 10f, 1.4f);
        for (int i = 0; i < 9; i++)
        {
            // Nine trees run from x -26 to 26 in two staggered rows. Numbers 1, 4 and 7 are round
            // and the rest are pines, with scales cycling through 1.3, 1.5 and 1.7.
            float x = -26f + i * 6.5f;
            Battlefield.Prop(camp, i % 3 == 1 ? ArtNames.TreeRound : ArtNames.TreePine, new Vector3(x, 0f, 26f + (i % 2) * 7f), i * 47f, 1.3f + (i % 3) * 0.2f);
        }
        Battlefield.Prop(camp, ArtNames.TreeDead, new Vector3(13f, 0f, 16f), 15f, 1.3f);
        Battlefield.Prop(camp, ArtNames.TreePine, new Vector3(-12f, 0f, 12f), 80f, 1.5f);

        // Stains where the zombies have been, and coins waiting to be picked up.
        Flat(camp, ArtNames.BloodZombie, new Vector3(1.5f, 0.02f, 11f), 3f, 20f);
        Flat(camp, ArtNames.BloodRed, new Vector3(-3f, 0.02f, 13f), 2.5f, 100f);
        for (int i = 0; i < 3; i++)
        {
            var coin = new GameObject("Coin" + i, camp).AddComponent<SpriteRenderer>();
            coin.Sprite = art.Sprites.Find(ArtNames.CoinIcon);
            coin.Transform.Position = new Vector3(-0.8f + i * 0.9f, 0.45f, 4.5f + i * 0.6f);
            coin.Transform.LocalScale = new Vector3(1.2f);
            coin.GameObject.AddComponent<Billboard2D>();
        }
    }

    private static void BuildFire(Transform camp, Vector3 at)
    {
        for (int i = 0; i < 5; i++)
        {
            // Five stones share the full turn, 72 degrees apart, on a ring of radius 0.55 around
            // the fire.
            float a = i * MathF.Tau / 5f;
            Battlefield.Prop(camp, ArtNames.RockBoulder, at + new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * 0.55f, i * 70f, 0.28f);
        }
        var flames = Emitter(camp, "Flames", at + new Vector3(0f, 0.15f, 0f));
        flames.Rate = 40f;
        flames.Lifetime = 0.9f;
        flames.Speed = 1.1f;
        flames.Spread = 18f;
        flames.Size = 0.35f;
        flames.StartColor = new Color(1f, 0.72f, 0.2f, 0.95f);
        // Alpha ends at 0 here and for the smoke, so particles fade out instead of vanishing at
        // the end of their life.
        flames.EndColor = new Color(0.9f, 0.2f, 0.05f, 0f);
        var smoke = Emitter(camp, "Smoke", at + new Vector3(0f, 0.9f, 0f));
        smoke.Rate = 6f;
        smoke.Lifetime = 3f;
        smoke.Speed = 0.7f;
        smoke.Spread = 12f;
        smoke.Size = 0.9f;
        smoke.StartColor = new Color(0.5f, 0.5f, 0.52f, 0.45f);
        smoke.EndColor = new Color(0.75f, 0.77f, 0.8f, 0f);
        // The upward Y keeps the smoke rising, and the X part makes it drift to one side.
        smoke.Gravity = new Vector3(0.25f, 0.1f, 0f);
    }

    private static void BuildFigures(Transform camp)
    {
        var hero = StickFigureBuilder.Build("Hero", camp, new StickFigureOptions { GunArms = true, ShownArms = ArmTypes.Pistol });
        hero.Root.Transform.Position = new Vector3(0.1f, 0f, -2.2f);
        hero.Root.Transform.LocalEulerAngles = new Vector3(0f, 25f, 0f);
        Play(hero.Root, FigureClips.Guns, "handgun_combat_idle", 0f);
        // Without a holder for the pistol the hero simply stands unarmed. Prop takes a world
        // position, so the hand's own is passed even though the hand is also the parent.
        if (hero.WeaponHolder(ArmTypes.Pistol) is { } hand)
        {
            var pistol = Battlefield.Prop(hand, ArtNames.WeaponPistol1, hand.Position);
            pistol.Transform.LocalRotation = Quaternion.Identity;
        }
        Shadow(hero.Root.Transform);

        (int Team, Vector3 Centre, float Radius, float Speed, float Angle)[] patrols =
        {
            (1, new Vector3(-4f, 0f, 6f), 2.5f, 3.2f, 0.4f),
            (1, new Vector3(-4f, 0f, 6f), 2.5f, 3.2f, 2.6f),
            (2, new Vector3(6f, 0f, 7.5f), 2.2f, -3f, 1f),
            (3, new Vector3(0.5f, 0f, 8f), 4f, 2.8f, 4.2f),
        };
        for (int i = 0; i < patrols.Length; i++)
        {
            // The first two soldiers share a circle and a speed, so they stay 2.2 radians apart
            // and never meet. A negative speed sends the third the other way round. Team 3 has no
            // entry among the side colours, so it gets a white band.
            var (team, centre, radius, speed, angle) = patrols[i];
            var soldier = StickFigureBuilder.Build("Soldier" + i, camp, new StickFigureOptions
            {
                GunArms = true,
                ShownArms = ArmTypes.Rifle,
                Band = new Material("Band" + i, team == 3 ? FigurePalette.White : FigurePalette.Side(team)),
            });
            // No position is set for walkers, because CircleWalk places them from the centre,
            // radius and angle when it starts.
            Walk(soldier.Root, centre, radius, speed, angle);
            Play(soldier.Root, FigureClips.Guns, "infantry_combat_run", i * 0.17f);
            Shadow(soldier.Root.Transform);
        }

        for (int i = 0; i < 4; i++)
        {
            var zombie = StickFigureBuilder.Build("Zombie" + i, camp, new StickFigureOptions { Zombie = new ZombieLook { Seed = i, Hunch = 20f + i * 4f }, Scale = 1f + i * 0.06f });
            // The circles share a centre with radii 3.5, 4.2, 4.9 and 5.6, so the zombies keep to
            // separate tracks. At equal speed the outer ones take longer to come round.
            Walk(zombie.Root, new Vector3(1f, 0f, 14f), 3.5f + i * 0.7f, 0.9f, i * 1.5f);
            Play(zombie.Root, FigureClips.Zombie, "Run", i * 0.3f);
            Shadow(zombie.Root.Transform);
        }

        var spider = SpiderBuilder.Build("Spider", camp, 1.2f);
        Walk(spider.Root, new Vector3(-9f, 0f, 20f), 4f, 1.6f, 1f);
        Play(spider.Root, FigureClips.Spider, "Walk", 0f);
    }

    private static void BuildTitle()
    {
        var canvas = UiKit.Canvas("ShowcaseUI", sortOrder: 10);
        var panel = UiKit.Panel(canvas.Transform, "TitlePanel", UiPlace.TopLeft(48f, 48f, 470f, 300f));
        var p = panel.Transform;
        UiKit.Text(p, "Title", "QUILLMOOR", UiPalette.TitleSize, UiPlace.Top(0f, 28f, 430f, 70f));
        UiKit.Text(p, "Tagline", "Stickmen against the horde", UiPalette.SmallSize, UiPlace.Top(0f, 100f, 430f, 30f), color: UiPalette.Muted);
        UiKit.Button(p, "Play", "PLAY", UiPlace.Bottom(0f, 36f, 300f, 96f), () => SceneManager.LoadScene(MenuScene.Name), UiPalette.ButtonAccent, UiPalette.HeadingSize);
    }

    /// <summary>
    /// Prop knows only one scale for all axes and makes a plain material, so both are replaced
    /// afterwards. The renderer is sure to be there because Prop adds it.
    /// </summary>
    private static GameObject Textured(Transform parent, string mesh, Material material, Vector3 position, float turn, Vector3 scale)
    {
        var prop = Battlefield.Prop(parent, mesh, position, turn);
        prop.Transform.LocalScale = scale;
        prop.GetComponent<MeshRenderer>()!.SharedMaterial = material;
        return prop;
    }

    /// <summary>
    /// Each call makes its own material, so tinting one barrel leaves the others alone.
    /// </summary>
    private static void Tinted(Transform parent, string mesh, Color color, Vector3 position, float turn) =>
        Battlefield.Prop(parent, mesh, position, turn).GetComponent<MeshRenderer>()!.SharedMaterial = new Material(mesh, color);

    /// <summary>A sprite lying on the ground.</summary>
    private static void Flat(Transform parent, string sprite, Vector3 position, float scale, float turn)
    {
        var stain = new GameObject(sprite, parent).AddComponent<SpriteRenderer>();
        stain.Sprite = World.Current.Render.Sprites.Find(sprite);
        stain.Transform.Position = position;
        stain.Transform.LocalEulerAngles = new Vector3(90f, turn, 0f);
        stain.Transform.LocalScale = new Vector3(scale);
    }

    /// <summary>A soft dark patch under a figure that keeps it on the ground.</summary>
    private static void Shadow(Transform figure)
    {
        var shadow = new GameObject("Shadow", figure).AddComponent<SpriteRenderer>();
        shadow.Sprite = World.Current.Render.Sprites.Find(ArtNames.Shadow);
        // As a child of the figure the patch follows it without further code. The small height
        // keeps it from lying in the same plane as the ground.
        shadow.Transform.LocalPosition = new Vector3(0f, 0.03f, 0f);
        shadow.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        shadow.Transform.LocalScale = new Vector3(3.2f);
        shadow.SortingOrder = -1;
    }

    private static ParticleEmitter Emitter(Transform parent, string name, Vector3 position)
    {
        var emitter = new GameObject(name, parent).AddComponent<ParticleEmitter>();
        emitter.Transform.Position = position;
        emitter.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f); // forward is up
        return emitter;
    }

    /// <summary>
    /// The radius must not be zero, since CircleWalk divides the speed by it, and the speed should
    /// not be zero either, since its sign gives the facing direction.
    /// </summary>
    private static void Walk(GameObject figure, Vector3 centre, float radius, float speed, float angle)
    {
        var walk = figure.AddComponent<CircleWalk>();
        walk.Centre = centre;
        walk.Radius = radius;
        walk.Speed = speed;
        walk.Angle = angle;
    }

    /// <summary>
    /// The clips must be on the player before one can be played by name. The offset is a share of
    /// the clip's length, not seconds: 0.34 on a clip of 2 seconds starts it at 0.68, which keeps
    /// figures with the same clip out of step. If the player has no state of that name, the offset
    /// is skipped.
    /// </summary>
    private static void Play(GameObject figure, ClipSet clips, string clip, float offset)
    {
        var player = figure.AddComponent<AnimationPlayer>();
        clips.AddTo(player);
        player.Play(clip);
        if (player[clip] is { } state) state.Time = offset * state.Length;
    }
}
