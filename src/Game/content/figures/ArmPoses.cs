using Quillmoor.Engine;
using static Quillmoor.Game.Content.Figures.FigureBones;

namespace Quillmoor.Game.Content.Figures;

/// <summary>
/// The rest pose of each arm set. Gun sets are placed by where the hands grip the gun (in the set's own
/// space: x right, y up, z forward, from the middle of the shoulder line) and their weapon holders face
/// the set's forward, so a gun model points where the body points whatever the arms do.
/// </summary>
internal static class ArmPoses
{
    private readonly record struct Grip(Vector3 Hand, Vector3 Elbow);

    private static readonly Dictionary<ArmTypes, (Grip Left, Grip Right)> Grips = new()
    {
        // A handgun held out in both hands at eye line.
        [ArmTypes.Pistol] = (new(new(0.0f, -0.1f, 0.44f), new(-0.4f, -0.6f, 0f)), new(new(0.05f, -0.08f, 0.47f), new(0.4f, -0.6f, 0f))),
        // A long gun at the shoulder: right hand at the grip by the cheek, left far out under the barrel.
        [ArmTypes.Rifle] = (new(new(0.02f, -0.1f, 0.5f), new(-0.2f, -0.7f, 0f)), new(new(0.13f, -0.1f, 0.2f), new(0.45f, -0.6f, -0.1f))),
        // An automatic at the hip, muzzle forward.
        [ArmTypes.MachineGun] = (new(new(0.0f, -0.24f, 0.44f), new(-0.3f, -0.7f, 0f)), new(new(0.15f, -0.32f, 0.16f), new(0.5f, -0.4f, -0.4f))),
    };

    public static void Apply(Transform set, ArmTypes arms, bool zombie)
    {
        if (arms == ArmTypes.NoWeapon)
        {
            foreach (char side in "LR") Hang(set, side, zombie);
            return;
        }
        var (left, right) = Grips[arms];
        Reach(set, 'L', left);
        Reach(set, 'R', right);
    }

    /// <summary>Arms at rest: down by the sides, or a zombie's, reaching forward.</summary>
    private static void Hang(Transform set, char side, bool zombie)
    {
        float sign = side == 'L' ? -1f : 1f;
        var upper = set.Find(ArmChain("UpperArm" + side))!;
        var fore = set.Find(ArmChain("Forearm" + side))!;
        upper.LocalEulerAngles = zombie ? new Vector3(-75f, 0f, sign * 6f) : new Vector3(-4f, 0f, sign * 9f);
        fore.LocalEulerAngles = new Vector3(-12f, 0f, 0f);
    }

    /// <summary>Two-bone reach: the elbow bends towards <see cref="Grip.Elbow"/>; the hand stops short of a grip out of reach.</summary>
    private static void Reach(Transform set, char side, Grip grip)
    {
        var upper = set.Find(ArmChain("UpperArm" + side))!;
        var fore = set.Find(ArmChain("Forearm" + side))!;
        var holder = set.Find(ArmChain(side == 'L' ? ShieldHolder : WeaponHolder))!;
        float a = -upper.GetComponent<LimbRenderer>()!.End.Y;
        float b = -fore.GetComponent<LimbRenderer>()!.End.Y;

        var shoulder = upper.LocalPosition; // the collar carries no rotation, so its space is the set's
        var toHand = grip.Hand - shoulder;
        float d = Math.Clamp(toHand.Length(), 0.05f, (a + b) * 0.999f);
        var u = Vector3.Normalize(toHand);
        float cos = Math.Clamp((a * a + d * d - b * b) / (2f * a * d), -1f, 1f);
        var v = Vector3.Normalize(grip.Elbow - Vector3.Dot(grip.Elbow, u) * u);
        var elbow = shoulder + a * (u * cos + v * MathF.Sqrt(1f - cos * cos));
        var hand = shoulder + u * d;

        var down = -Vector3.UnitY;
        var qUpper = FromTo(down, Vector3.Normalize(elbow - shoulder));
        var qFore = FromTo(down, Vector3.Transform(Vector3.Normalize(hand - elbow), Quaternion.Inverse(qUpper)));
        upper.LocalRotation = qUpper;
        fore.LocalRotation = qFore;
        holder.LocalRotation = Quaternion.Inverse(qUpper * qFore);
    }

    private static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        float dot = Vector3.Dot(from, to);
        if (dot > 0.99999f) return Quaternion.Identity;
        if (dot < -0.99999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(from, to)), MathF.Acos(dot));
    }
}
