/*
 * Builds stick figures with different options and checks their bones, arm sets, size, materials
 * and zombie look. Nothing is stepped: positions are read straight after building, so these tests
 * see the rest pose. The test world is there for the objects to live in and is disposed after each
 * case.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content.Figures;

namespace Quillmoor.Game.Tests.Content.Figures;

public sealed class StickFigureBuilderTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_gunner_has_one_arm_set_per_arm_type_with_its_attach_points_and_shows_only_one()
    {
        var figure = StickFigureBuilder.Build("Soldier", null, new StickFigureOptions { GunArms = true, ShownArms = ArmTypes.Rifle });
        var chest = figure.Root.Transform.Find(FigureBones.ChestPath)!;
        // Goes through the whole enum, so a new arm type fails here until the builder makes a set
        // for it. The set's name is built from the value, as in ArmsRifle.
        foreach (var arms in Enum.GetValues<ArmTypes>())
        {
            var set = chest.Find("Arms" + arms);
            Assert.NotNull(set);
            Assert.Same(set.GameObject, figure.ArmSet(arms));
            Assert.Equal(arms == ArmTypes.Rifle, set.GameObject.ActiveSelf);
            Assert.Equal("WeaponHolder", figure.WeaponHolder(arms)!.Name);
            Assert.Equal("HandR", figure.WeaponHolder(arms)!.Parent!.Name);
            Assert.Equal("HandL", figure.ShieldHolder(arms)!.Parent!.Name);
        }
    }

    [Fact]
    public void A_figure_without_guns_has_only_bare_arms()
    {
        var figure = StickFigureBuilder.Build("Fighter", null, new StickFigureOptions());
        Assert.Equal([ArmTypes.NoWeapon], figure.ArmSets);
        // Asking for arms the figure lacks gives null, not an exception.
        Assert.Null(figure.ArmSet(ArmTypes.Pistol));
        Assert.Null(figure.WeaponHolder(ArmTypes.Pistol));
        Assert.NotNull(figure.WeaponHolder(ArmTypes.NoWeapon));
    }

    [Theory]
    [InlineData(ArmTypes.Pistol)]
    [InlineData(ArmTypes.Rifle)]
    [InlineData(ArmTypes.MachineGun)]
    public void Gun_arms_hold_the_gun_ahead_and_point_it_where_the_body_faces(ArmTypes arms)
    {
        var figure = StickFigureBuilder.Build("Soldier", null, new StickFigureOptions { GunArms = true, ShownArms = arms });
        // Turned a quarter round first, so a gun that merely points along a fixed world axis would
        // fail.
        figure.Root.Transform.Rotation = MathX.Euler(0f, 90f, 0f);
        var holder = figure.WeaponHolder(arms)!;
        var chest = figure.Root.Transform.Find(FigureBones.ChestPath)!;
        Assert.True(Vector3.Distance(holder.Forward, figure.Root.Transform.Forward) < 1e-3f);
        // Both hands are in front of the chest and close together, on the gun.
        var left = figure.ShieldHolder(arms)!.Position;
        // The holder stands for the right hand, because it hangs from HandR.
        var right = holder.Position;
        // Measured in the chest's own space, so ahead means ahead of the body whichever way it was
        // turned.
        Assert.True(chest.InverseTransformPoint(left).Z > 0.15f && chest.InverseTransformPoint(right).Z > 0.15f);
        Assert.InRange(Vector3.Distance(left, right), 0f, 0.4f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.6f)]
    public void A_figure_stands_on_its_root_as_tall_as_a_person_times_its_scale(float scale)
    {
        var figure = StickFigureBuilder.Build("Person", null, new StickFigureOptions { Scale = scale });
        var strokes = figure.Root.GetComponentsInChildren<LimbRenderer>();
        // Height is taken to the outer edge of the strokes, radius included. At scale 1.6 the top
        // must lie between 2.8 and 2.96 and the bottom within 0.016 of the ground.
        float top = strokes.Max(l => MathF.Max(l.WorldStroke.Start.Y, l.WorldStroke.End.Y) + l.WorldStroke.Radius);
        float bottom = strokes.Min(l => MathF.Min(l.WorldStroke.Start.Y, l.WorldStroke.End.Y) - l.WorldStroke.Radius);
        Assert.InRange(top, 1.75f * scale, 1.85f * scale);
        Assert.InRange(bottom, -0.01f * scale, 0.01f * scale);
        Assert.Equal(Vector3.Zero, figure.Head.End);
        Assert.Equal(FigureBones.Head, figure.Head.Name);
    }

    [Fact]
    public void Colours_come_from_two_shared_materials_so_a_side_is_one_swap()
    {
        var band = new Material("Blue", FigurePalette.Blue);
        var figure = StickFigureBuilder.Build("Soldier", null, new StickFigureOptions { GunArms = true, Band = band });
        // Hidden arm sets are included, or a stray material on them would go unseen until those
        // arms were shown.
        var materials = figure.Root.GetComponentsInChildren<LimbRenderer>(includeInactive: true).Select(l => l.SharedMaterial).Distinct().ToList();
        Assert.Equal(2, materials.Count);
        Assert.Contains(band, materials);
        Assert.Contains(figure.BodyMaterial, materials);
        Assert.Equal(FigurePalette.Ink, figure.BodyMaterial.Color);
    }

    [Fact]
    public void A_zombie_is_grey_green_hunched_reaching_and_uneven_but_the_same_for_the_same_seed()
    {
        StickFigure Zombie(int seed) => StickFigureBuilder.Build("Zombie", null, new StickFigureOptions { Zombie = new ZombieLook { Seed = seed } });
        // Gives the stroke lengths in the order the limbs are found, so two figures are compared
        // limb by limb.
        float[] Lengths(StickFigure f) => f.Root.GetComponentsInChildren<LimbRenderer>().Select(l => l.End.Length()).ToArray();
        var a = Zombie(3);
        var person = StickFigureBuilder.Build("Person", null, new StickFigureOptions());

        Assert.Equal(FigurePalette.ZombieSkin, a.BodyMaterial.Color);
        Assert.Equal(Lengths(a), Lengths(Zombie(3)));
        // A single limb of another length is enough to tell two seeds apart.
        Assert.NotEqual(Lengths(a), Lengths(Zombie(4)));
        var arm = (string bone) => a.Root.Transform.Find(FigureBones.ArmPath(ArmTypes.NoWeapon, bone))!.GetComponent<LimbRenderer>()!.End.Length();
        // Compares left with right inside one zombie: this is the unevenness itself, apart from
        // any difference between seeds.
        Assert.NotEqual(arm(FigureBones.UpperArmL), arm(FigureBones.UpperArmR));
        // A hunched head sits more than 0.12 further forward than a person's.
        Assert.True(a.Root.Transform.Find(FigureBones.HeadPath)!.Position.Z > person.Root.Transform.Find(FigureBones.HeadPath)!.Position.Z + 0.12f);
        var chest = a.Root.Transform.Find(FigureBones.ChestPath)!;
        // Reach is measured from the chest, so the hunch alone cannot satisfy it.
        Assert.True(chest.InverseTransformPoint(a.WeaponHolder(ArmTypes.NoWeapon)!.Position).Z > 0.3f);
    }
}
