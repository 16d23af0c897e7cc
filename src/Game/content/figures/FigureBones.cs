namespace Quillmoor.Game.Content.Figures;

/// <summary>
/// Names and paths of the stick figure's bones. Paths run from the figure's root object, which is where a
/// whole-body animation player goes; <see cref="UpperPath"/> and <see cref="Body"/> are where the upper-body
/// and legs players go when the two halves play apart.
/// </summary>
public static class FigureBones
{
    /// <summary>Pivot at the feet: bob, sway and falls move it, so clips never fight over the hip height.</summary>
    public const string Body = "Body";
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string ShoulderL = "ShoulderL", ShoulderR = "ShoulderR";
    public const string UpperArmL = "UpperArmL", UpperArmR = "UpperArmR";
    public const string ForearmL = "ForearmL", ForearmR = "ForearmR";
    public const string HandL = "HandL", HandR = "HandR";
    public const string ThighL = "ThighL", ThighR = "ThighR";
    public const string ShinL = "ShinL", ShinR = "ShinR";
    public const string FootL = "FootL", FootR = "FootR";

    /// <summary>Under each right hand: weapon models sit here, grip at the origin, barrel along +Z.</summary>
    public const string WeaponHolder = "WeaponHolder";

    /// <summary>Under each left hand: a shield sits here, its face along +Z.</summary>
    public const string ShieldHolder = "ShieldHolder";

    /// <summary>Prefix of the arm sets' names, followed by an <see cref="ArmTypes"/> member name.</summary>
    public const string ArmsPrefix = "Arms";

    public const string HipsPath = Body + "/" + Hips;
    public const string UpperPath = HipsPath + "/" + Spine;
    public const string ChestPath = UpperPath + "/" + Chest;
    public const string NeckPath = ChestPath + "/" + Neck;
    public const string HeadPath = NeckPath + "/" + Head;

    public static string ArmSetName(ArmTypes arms) => ArmsPrefix + arms;

    public static string ArmSetPath(ArmTypes arms) => ChestPath + "/" + ArmSetName(arms);

    /// <summary>Path of an arm bone of one arm set, "ShoulderR" up to "WeaponHolder", left or right side by its name.</summary>
    public static string ArmPath(ArmTypes arms, string bone) => ArmSetPath(arms) + "/" + ArmChain(bone);

    public static string LegPath(string bone) => HipsPath + "/" + LegChain(bone);

    /// <summary>Path of an arm bone from its arm set.</summary>
    internal static string ArmChain(string bone) => ArmChains.TryGetValue(bone, out var chain)
        ? chain
        : throw new ArgumentException($"'{bone}' is not an arm bone");

    /// <summary>Path of a leg bone from the hips.</summary>
    internal static string LegChain(string bone) => LegChains.TryGetValue(bone, out var chain)
        ? chain
        : throw new ArgumentException($"'{bone}' is not a leg bone");

    private static readonly Dictionary<string, string> ArmChains = new()
    {
        [ShoulderL] = "ShoulderL",
        [UpperArmL] = "ShoulderL/UpperArmL",
        [ForearmL] = "ShoulderL/UpperArmL/ForearmL",
        [HandL] = "ShoulderL/UpperArmL/ForearmL/HandL",
        [ShieldHolder] = "ShoulderL/UpperArmL/ForearmL/HandL/ShieldHolder",
        [ShoulderR] = "ShoulderR",
        [UpperArmR] = "ShoulderR/UpperArmR",
        [ForearmR] = "ShoulderR/UpperArmR/ForearmR",
        [HandR] = "ShoulderR/UpperArmR/ForearmR/HandR",
        [WeaponHolder] = "ShoulderR/UpperArmR/ForearmR/HandR/WeaponHolder",
    };

    private static readonly Dictionary<string, string> LegChains = new()
    {
        [ThighL] = "ThighL",
        [ShinL] = "ThighL/ShinL",
        [FootL] = "ThighL/ShinL/FootL",
        [ThighR] = "ThighR",
        [ShinR] = "ThighR/ShinR",
        [FootR] = "ThighR/ShinR/FootR",
    };
}
