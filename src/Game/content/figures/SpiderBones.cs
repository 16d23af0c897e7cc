namespace Quillmoor.Game.Content.Figures;

/// <summary>
/// Names and paths of the spider's bones. Each of the eight legs hangs from a hip that fixes which way it
/// points ("HipL1" front left to "HipR4" back right); below it the leg ("LegL1") swings and lifts, and its
/// lower segment ("FootL1") bends at the knee.
/// </summary>
public static class SpiderBones
{
    public const string Body = "Body";
    public const string Thorax = "Thorax";
    public const string Abdomen = "Abdomen";
    public const string Head = "Head";

    /// <summary>In front of the head: thrown lava balls start here.</summary>
    public const string LavaBallPoint = "LavaBallPoint";

    public const string ThoraxPath = Body + "/" + Thorax;

    /// <summary>Which way each leg pair points, degrees from straight out sideways towards the front.</summary>
    internal static readonly float[] LegAngles = [52f, 18f, -16f, -48f];

    public static string HipPath(char side, int pair) => $"{ThoraxPath}/Hip{side}{pair}";

    public static string LegPath(char side, int pair) => $"{HipPath(side, pair)}/Leg{side}{pair}";

    public static string FootPath(char side, int pair) => $"{LegPath(side, pair)}/Foot{side}{pair}";
}
