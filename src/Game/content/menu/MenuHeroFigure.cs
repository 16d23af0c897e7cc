using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;
using Quillmoor.Game.Content.Figures;

namespace Quillmoor.Game.Content;

/// <summary>
/// The menu's hero: a gunner's stick figure with every weapon model in the hand of the arms that hold it, a
/// helmet of each kind on the head and a vest of each kind on the chest, all hidden until
/// <see cref="MenuHero"/> shows the ones in use.
/// </summary>
internal static class MenuHeroFigure
{
    public static MenuHero Build(Vector3 position, float turn)
    {
        WeaponsModel.Init();
        var figure = StickFigureBuilder.Build("MenuHero", null, new StickFigureOptions { GunArms = true, ShownArms = ArmTypes.MachineGun });
        figure.Root.Transform.Position = position;
        figure.Root.Transform.LocalEulerAngles = new Vector3(0f, turn, 0f);

        var player = figure.Root.AddComponent<AnimationPlayer>();
        FigureClips.Guns.AddTo(player);

        var hero = figure.Root.AddComponent<MenuHero>();
        hero.Animation = player;
        hero.ArmSets = figure.ArmSets.ToDictionary(a => a, a => figure.ArmSet(a)!);
        hero.Weapons = Enum.GetValues<WeaponTypes>().Where(w => w != WeaponTypes.None)
            .ToDictionary(w => w, w => Part(figure.WeaponHolder(WeaponsModel.WeaponArmsDict![w])!, w.ToString(), "Weapon" + w,
                Vector3.Zero, Vector3.One, Color.White));
        var head = figure.Head.Transform;
        hero.Helmets = StoreCatalogue.Helmets.ToDictionary(h => h.Type, h => Helmet(head, h));
        var chest = figure.Root.Transform.Find(FigureBones.ChestPath)!;
        hero.Armors = StoreCatalogue.Armors.ToDictionary(a => a.Type, a => Vest(chest, a));
        return hero;
    }

    // A dome over the top of the head, with a peak for the cap and a visor for the riot helmet.
    private static GameObject Helmet(Transform head, StoreCatalogue.Gear<HelmetTypes> helmet)
    {
        var dome = Part(head, helmet.Type.ToString(), ArtNames.Sphere, new Vector3(0f, 0.09f, -0.02f), new Vector3(0.38f, 0.24f, 0.38f), helmet.Color);
        if (helmet.Type == HelmetTypes.HelmetA)
            Part(dome.Transform, "Peak", ArtNames.Box, new Vector3(0f, -0.12f, 0.5f), new Vector3(0.8f, 0.12f, 0.5f), helmet.Color);
        if (helmet.Type == HelmetTypes.HelmetE)
            Part(dome.Transform, "Visor", ArtNames.Box, new Vector3(0f, -0.3f, 0.42f), new Vector3(0.9f, 0.45f, 0.2f), Color.FromBytes(90, 140, 170));
        return dome;
    }

    // A vest over the chest; the three heavier suits add shoulder plates.
    private static GameObject Vest(Transform chest, StoreCatalogue.Gear<ArmorTypes> armor)
    {
        var vest = Part(chest, armor.Type.ToString(), ArtNames.Box, new Vector3(0f, 0.07f, 0f), new Vector3(0.3f, 0.34f, 0.19f), armor.Color);
        if (armor.Type >= ArmorTypes.ArmorD)
            foreach (float side in new[] { -1f, 1f })
                Part(vest.Transform, "Plate", ArtNames.Sphere, new Vector3(side * 0.55f, 0.42f, 0f), new Vector3(0.5f, 0.35f, 1.1f), armor.Color);
        return vest;
    }

    private static GameObject Part(Transform parent, string name, string mesh, Vector3 position, Vector3 scale, Color color)
    {
        var part = new GameObject(name, parent);
        part.Transform.LocalPosition = position;
        part.Transform.LocalScale = scale;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = World.Current.Render.Meshes.Find(mesh);
        renderer.SharedMaterial = new Material(name, color);
        part.SetActive(false);
        return part;
    }
}
