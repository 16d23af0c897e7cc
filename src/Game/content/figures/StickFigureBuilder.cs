using Quillmoor.Engine;
using static Quillmoor.Game.Content.Figures.FigureParts;
using static Quillmoor.Game.Content.Figures.FigureBones;

namespace Quillmoor.Game.Content.Figures;

/// <summary>
/// Builds the human stick figure: a tree of named bones (<see cref="FigureBones"/>), each drawing one
/// round-capped stroke towards its child, in the proportions of a 1.8 m person standing at rest. Bones
/// carry no rotation at rest except where a pose is built in (the arm sets, a zombie's hunch), so clips
/// can give absolute angles.
/// </summary>
public static class StickFigureBuilder
{
    public const float LimbThickness = 0.1f;
    public const float HeadSize = 0.34f;
    public const float HandSize = 0.125f;

    /// <summary>The foot's stroke, from the ankle to the toe.</summary>
    internal static readonly Vector3 Toe = new(0f, -0.02f, 0.15f);

    internal const float Ankle = 0.07f;
    internal const float Thigh = 0.45f, Shin = 0.45f;
    private const float HipWidth = 0.065f;
    private const float SpineLength = 0.26f, ChestLength = 0.22f, NeckLength = 0.09f, HeadRise = 0.19f;
    private const float ShoulderWidth = 0.16f, UpperArm = 0.29f, Forearm = 0.26f;

    /// <summary>Height of the hip joint above the feet of a figure at scale 1.</summary>
    public const float HipHeight = Thigh + Shin + Ankle;

    public static StickFigure Build(string name, Transform? parent, StickFigureOptions options)
    {
        var zombie = options.Zombie;
        var body = options.Body ?? new Material(name + " body", zombie is null ? FigurePalette.Ink : FigurePalette.ZombieSkin);
        var limbs = new Limbs(zombie);
        float w = options.Thickness;

        var root = new GameObject(name, parent);
        root.Transform.LocalScale = new Vector3(options.Scale);
        // first, so the strokes find their figure as they come in
        var bounds = root.AddComponent<FigureBounds>();
        var pivot = Bone(Body, root.Transform, Vector3.Zero);

        var hips = Bone(Hips, pivot, new Vector3(0f, (limbs.Leg('L') + limbs.Leg('R')) * 0.5f + Ankle, 0f));
        foreach (char side in "LR") BuildLeg(hips, side, limbs, w, body);

        float hunch = zombie?.Hunch ?? 0f;
        var spine = Bone(Spine, hips, Vector3.Zero, new Vector3(hunch * 0.55f, 0f, 0f));
        Stroke(spine, new Vector3(0f, SpineLength, 0f), w, body);
        var chest = Bone(Chest, spine, new Vector3(0f, SpineLength, 0f), new Vector3(hunch * 0.45f, 0f, 0f));
        Stroke(chest, new Vector3(0f, ChestLength, 0f), options.Band is null ? w : w * 1.7f, options.Band ?? body);
        var neck = Bone(Neck, chest, new Vector3(0f, ChestLength, 0f), new Vector3(-hunch * 0.75f, 0f, 0f));
        Stroke(neck, new Vector3(0f, NeckLength, 0f), w, body);
        Stroke(Bone(Head, neck, new Vector3(0f, HeadRise, 0f)), Vector3.Zero, HeadSize, body);

        var sets = new Dictionary<ArmTypes, GameObject>();
        var kinds = options.GunArms ? Enum.GetValues<ArmTypes>() : [ArmTypes.NoWeapon];
        foreach (var arms in kinds)
        {
            var set = Bone(ArmSetName(arms), chest, new Vector3(0f, ChestLength - 0.01f, 0f));
            foreach (char side in "LR") BuildArm(set, side, limbs, w, body, options.Band ?? body);
            ArmPoses.Apply(set, arms, zombie is not null);
            set.GameObject.SetActive(arms == options.ShownArms);
            sets[arms] = set.GameObject;
        }
        bounds.Radius = Reach(root.Transform) + AnimatedShift;
        return new StickFigure(root, body, options.Band, sets);
    }

    // How far the clips move a bone from where it was built: the falls raise and sink the body by up to 0.26.
    private const float AnimatedShift = 0.3f;

    private static void BuildLeg(Transform hips, char side, Limbs limbs, float w, Material body)
    {
        float x = side == 'L' ? -HipWidth : HipWidth;
        float thigh = limbs.Thigh(side), shin = limbs.Leg(side) - thigh;
        var t = Bone("Thigh" + side, hips, new Vector3(x, 0f, 0f));
        Stroke(t, new Vector3(0f, -thigh, 0f), w, body);
        var s = Bone("Shin" + side, t, new Vector3(0f, -thigh, 0f));
        Stroke(s, new Vector3(0f, -shin, 0f), w, body);
        var f = Bone("Foot" + side, s, new Vector3(0f, -shin, 0f));
        Stroke(f, Toe, w, body);
    }

    private static void BuildArm(Transform set, char side, Limbs limbs, float w, Material body, Material sleeve)
    {
        float sign = side == 'L' ? -1f : 1f;
        var shoulderEnd = new Vector3(sign * ShoulderWidth, -0.03f - limbs.Droop(side), 0f);
        var shoulder = Bone("Shoulder" + side, set, Vector3.Zero);
        Stroke(shoulder, shoulderEnd, w, body);
        float upperLength = limbs.UpperArm(side), foreLength = limbs.Forearm(side);
        var upper = Bone("UpperArm" + side, shoulder, shoulderEnd);
        Stroke(upper, new Vector3(0f, -upperLength, 0f), w, sleeve);
        var fore = Bone("Forearm" + side, upper, new Vector3(0f, -upperLength, 0f));
        Stroke(fore, new Vector3(0f, -foreLength, 0f), w, body);
        var hand = Bone("Hand" + side, fore, new Vector3(0f, -foreLength, 0f));
        Stroke(hand, Vector3.Zero, HandSize * w / LimbThickness, body);
        // A blade comes out of the fist along the hand's forward; a shield faces where the forearm points.
        if (side == 'L') Bone(ShieldHolder, hand, Vector3.Zero, new Vector3(90f, 0f, 0f));
        else Bone(WeaponHolder, hand, Vector3.Zero);
    }

    /// <summary>Limb lengths: even for the living, drawn once per zombie from its seed; legs vary less than arms so it still stands.</summary>
    private sealed class Limbs
    {
        private readonly float[] _leg = [1f, 1f], _thigh = [1f, 1f], _upper = [1f, 1f], _fore = [1f, 1f], _droop = [0f, 0f];

        public Limbs(ZombieLook? zombie)
        {
            if (zombie is null) return;
            var random = new Random(zombie.Seed);
            float u = zombie.Unevenness;
            float Draw(float spread) => 1f + spread * (float)(random.NextDouble() * 2.0 - 1.0);
            for (int i = 0; i < 2; i++)
            {
                _leg[i] = Draw(u * 0.3f);
                _thigh[i] = Draw(u * 0.3f);
                _upper[i] = Draw(u);
                _fore[i] = Draw(u);
                _droop[i] = 0.35f * u * (float)random.NextDouble();
            }
        }

        /// <summary>Hip to ankle.</summary>
        public float Leg(char side) => (StickFigureBuilder.Thigh + Shin) * _leg[Index(side)];

        public float Thigh(char side) => StickFigureBuilder.Thigh * _thigh[Index(side)];
        public float UpperArm(char side) => StickFigureBuilder.UpperArm * _upper[Index(side)];
        public float Forearm(char side) => StickFigureBuilder.Forearm * _fore[Index(side)];

        /// <summary>How much lower than level the shoulder sits.</summary>
        public float Droop(char side) => _droop[Index(side)];

        private static int Index(char side) => side == 'L' ? 0 : 1;
    }
}
