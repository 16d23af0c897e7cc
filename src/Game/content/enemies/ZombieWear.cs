/*
 * Hangs simple shapes and melee weapons on a built zombie figure according to its kind's gear
 * flags. ZombieAssets.Build calls Dress for two-legged kinds, and then Cart as well when the kind
 * has a vehicle. Dress finds bones by path and parents each piece to one, so gear follows the
 * animated body without code of its own; only wings bring an animator, whose controller is shared
 * between figures. The cart instead hangs from the enemy's root, beside the figure.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;
using Quillmoor.Game.Content.Figures;

namespace Quillmoor.Game.Content.Enemies;

/// <summary>
/// A zombie kind's gear on its figure: hats and helmets, horns, a shield and a hand weapon, beating wings,
/// a stinger and a cart to ride in. Sizes are in the figure's own units, so gear grows with the kind.
/// </summary>
internal static class ZombieWear
{
    private static readonly Color Steel = Color.FromBytes(150, 152, 160);
    private static readonly Color Bone = Color.FromBytes(230, 220, 190);
    private static readonly Color Planks = Color.FromBytes(125, 90, 55);

    /// <summary>
    /// Built when the first winged kind is dressed, then reused. The track paths are relative to
    /// the "Wings" holder that carries the animator, so they must match the names given in Wings.
    /// </summary>
    private static readonly Lazy<AnimatorController> Flapping = new(() =>
    {
        const float beat = 0.16f;
        // Opposite signs keep the wings mirrored: a wave value of 0 gives 15 and -15 degrees, and
        // 1 gives 45 and -45.
        var clip = new AnimationClip("Flap", beat, loop: true)
            .Track("WingL", AnimatedProperty.RotationZ, Keys.Cycle(beat, ph => 15f + 30f * Keys.Wave(ph)))
            .Track("WingR", AnimatedProperty.RotationZ, Keys.Cycle(beat, ph => -15f - 30f * Keys.Wave(ph)));
        var controller = new AnimatorController("Wings");
        controller.BaseLayer.AddState("Flap", clip);
        return controller;
    });

    public static void Dress(StickFigure figure, ZombieKind kind)
    {
        var head = figure.Root.Transform.Find(FigureBones.HeadPath)!;
        if (kind.Has(ZombieGear.HardHat))
        {
            UnitRig.Piece("HardHat", head, ArtNames.Cylinder, new Vector3(0f, 0.12f, 0f), new Vector3(0.36f, 0.12f, 0.36f), Color.FromBytes(245, 200, 30));
            UnitRig.Piece("Brim", head, ArtNames.Cylinder, new Vector3(0f, 0.07f, 0.03f), new Vector3(0.46f, 0.02f, 0.5f), Color.FromBytes(245, 200, 30));
        }
        if (kind.Has(ZombieGear.ArmyHelmet))
            UnitRig.Piece("Helmet", head, ArtNames.SmallSphere, new Vector3(0f, 0.07f, 0f), new Vector3(0.42f, 0.28f, 0.44f), Color.FromBytes(80, 95, 55));
        if (kind.Has(ZombieGear.HornedHelmet))
        {
            UnitRig.Piece("Helmet", head, ArtNames.SmallSphere, new Vector3(0f, 0.07f, 0f), new Vector3(0.4f, 0.26f, 0.4f), Steel);
            Horns(head, 0.18f, 0.26f, 45f);
        }
        if (kind.Has(ZombieGear.Horns)) Horns(head, 0.12f, 0.22f, 30f);

        // Zombies use the unarmed arm set, so gear must go on that set's holders. Shield and
        // weapon have separate holders, which lets Barbarian Guard carry both.
        var hands = ArmTypes.NoWeapon;
        if (kind.Has(ZombieGear.Shield))
        {
            var shield = UnitRig.Piece("Shield", figure.ShieldHolder(hands)!, ArtNames.Cylinder, new Vector3(0f, 0f, 0.05f), new Vector3(0.55f, 0.05f, 0.55f), Planks, new Vector3(90f, 0f, 0f));
            // As a child of the shield, the boss is offset along the shield's Y axis, which the 90
            // degree turn lays along the holder's Z.
            UnitRig.Piece("Boss", shield.Transform, ArtNames.SmallSphere, new Vector3(0f, 0.5f, 0f), new Vector3(0.3f, 1.5f, 0.3f), Steel);
        }
        if (kind.Has(ZombieGear.Club)) MeleeAssets.Weapon(figure.WeaponHolder(hands)!, MeleeAssets.Arm.Club);
        if (kind.Has(ZombieGear.Axe)) MeleeAssets.Weapon(figure.WeaponHolder(hands)!, MeleeAssets.Arm.Axe);
        if (kind.Has(ZombieGear.Sword)) MeleeAssets.Weapon(figure.WeaponHolder(hands)!, MeleeAssets.Arm.Sword);

        // A stinger also picks the wing colour: pale and see-through (alpha 170) for Wasp, solid
        // dark grey for Gargoyle.
        if (kind.Has(ZombieGear.Wings)) Wings(figure, kind.Has(ZombieGear.Stinger) ? Color.FromBytes(210, 230, 240, 170) : Color.FromBytes(70, 70, 75));
        if (kind.Has(ZombieGear.Stinger))
        {
            var hips = figure.Root.Transform.Find(FigureBones.HipsPath)!;
            // Turning by -115 degrees about X points the cone's Y axis backwards and 25 degrees
            // below level.
            UnitRig.Piece("Stinger", hips, ArtNames.Cone, new Vector3(0f, 0f, -0.18f), new Vector3(0.1f, 0.32f, 0.1f), Color.FromBytes(25, 25, 25), new Vector3(-115f, 0f, 0f));
        }
    }

    /// <summary>An open cart on four wheels around the figure's legs, in the figure's units.</summary>
    public static void Cart(Transform root, float scale)
    {
        var cart = new GameObject("Cart", root);
        // The root does not carry the figure's scale, so the cart sets it itself.
        cart.Transform.LocalScale = new Vector3(scale);
        var rust = Color.FromBytes(150, 60, 40);
        UnitRig.Piece("Tub", cart.Transform, ArtNames.Box, new Vector3(0f, 0.6f, 0.1f), new Vector3(0.9f, 0.5f, 1.5f), rust);
        UnitRig.Piece("Bumper", cart.Transform, ArtNames.Box, new Vector3(0f, 0.45f, 0.9f), new Vector3(1f, 0.12f, 0.12f), Steel);
        // The turn about Z lays each wheel's axis across the cart, and a centre height of 0.28,
        // half of 0.56, rests it on the ground.
        foreach (var (x, z) in new[] { (-0.5f, -0.45f), (0.5f, -0.45f), (-0.5f, 0.65f), (0.5f, 0.65f) })
            UnitRig.Piece("Wheel", cart.Transform, ArtNames.Cylinder, new Vector3(x, 0.28f, z), new Vector3(0.56f, 0.14f, 0.56f), Color.FromBytes(30, 30, 32), new Vector3(0f, 0f, 90f));
    }

    private static void Horns(Transform head, float apart, float length, float tilt)
    {
        // Negating the side leans both horns outwards: the left one turns by +tilt, the right one
        // by -tilt.
        foreach (float side in new[] { -1f, 1f })
            UnitRig.Piece("Horn", head, ArtNames.Cone, new Vector3(side * apart, 0.12f, 0f), new Vector3(0.07f, length, 0.07f), Bone, new Vector3(0f, 0f, -side * tilt));
    }

    private static void Wings(StickFigure figure, Color membrane)
    {
        var chest = figure.Root.Transform.Find(FigureBones.ChestPath)!;
        var holder = new GameObject("Wings", chest);
        holder.Transform.LocalPosition = new Vector3(0f, 0.16f, -0.07f);
        foreach (char side in "LR")
        {
            float sign = side == 'L' ? -1f : 1f;
            // An empty pivot at the holder's centre takes the flapping turn. The membrane sits
            // 0.36 out with a span of 0.7, so it swings from its inner edge and keeps its own 20
            // degree sweep.
            var wing = new GameObject("Wing" + side, holder.Transform);
            UnitRig.Piece("Membrane", wing.Transform, ArtNames.Box, new Vector3(sign * 0.36f, 0.08f, -0.12f), new Vector3(0.7f, 0.02f, 0.4f), membrane, new Vector3(0f, sign * 20f, 0f));
        }
        holder.AddComponent<StateAnimator>().Controller = Flapping.Value;
    }
}
