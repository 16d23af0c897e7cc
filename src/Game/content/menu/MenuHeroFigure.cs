using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;
using Quillmoor.Game.Content.Figures;
using Quillmoor.Game.Content.Player;

namespace Quillmoor.Game.Content;

/// <summary>
/// The menu's hero: a gunner's stick figure with the shared weapon view, a helmet of each kind on the head
/// and a vest of each kind on the chest, hidden until <see cref="MenuHero"/> shows the ones worn.
/// </summary>
internal static class MenuHeroFigure
{
    /// <summary>Returns the hero's weapon view, which holds nothing until the menu hands it a weapon.</summary>
    public static StickmanWeaponsView Build(Vector3 position, float turn)
    {
        var figure = StickFigureBuilder.Build("MenuHero", null, new StickFigureOptions { GunArms = true, ShownArms = ArmTypes.MachineGun });
        figure.Root.Transform.Position = position;
        figure.Root.Transform.LocalEulerAngles = new Vector3(0f, turn, 0f);

        var player = figure.Root.AddComponent<AnimationPlayer>();
        FigureClips.Guns.AddTo(player);

        var hero = figure.Root.AddComponent<MenuHero>();
        hero.Animation = player;
        var head = figure.Head.Transform;
        hero.Helmets = StoreCatalogue.Helmets.ToDictionary(h => h.Type, h => Helmet(head, h));
        var chest = figure.Root.Transform.Find(FigureBones.ChestPath)!;
        hero.Armors = StoreCatalogue.Armors.ToDictionary(a => a.Type, a => Vest(chest, a));
        return WeaponRig.Build(figure.Root.Transform, figure, WeaponTypes.None, isPlayer: false);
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
