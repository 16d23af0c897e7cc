using System.Globalization;
using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The journey's words: a name for every town of the map (index i names map point i), the lines in which
/// the hero names the next destination, and lonely filler thoughts. The spaces at the ends of the lines are
/// the only spacing when two are joined.
/// </summary>
public static class MapRegistry
{
    public static string[] DestinationNames { get; private set; } = Names();

    /// <summary>Each holds "{0}" for a town name.</summary>
    public static string[] StoryDestinationLines { get; private set; } = DestinationLines();

    public static string[] FillerLines { get; private set; } = Fillers();

    /// <summary>Fills the three tables afresh; the copies are equal to the ones before.</summary>
    public static void Init()
    {
        DestinationNames = Names();
        StoryDestinationLines = DestinationLines();
        FillerLines = Fillers();
    }

    /// <summary>
    /// A journey line for town <paramref name="locationIndex"/>: a destination line, alone or with a filler
    /// thought before or after it. The filler is drawn even when it is not used.
    /// </summary>
    public static string GetStoryText(int locationIndex)
    {
        int line = GameRandom.RangeInclusive(0, StoryDestinationLines.Length - 1);
        string destination = string.Format(CultureInfo.InvariantCulture, StoryDestinationLines[line], DestinationNames[locationIndex]);
        int filler = GameRandom.RangeInclusive(0, FillerLines.Length - 1);
        if (GameRandom.Value > 0.5f) return destination + FillerLines[filler];
        if (GameRandom.Value > 0.5f) return FillerLines[filler] + destination;
        return destination;
    }

    // "Topsfield" stands twice, at 38 and 39: 52 towns, 51 names.
    private static string[] Names() =>
    [
        "Sticktown",
        "Kill City",
        "Death Town",
        "Cube Town",
        "Enemy town",
        "Death Zone",
        "Valmead",
        "Freymont",
        "Ironhollow",
        "Ironpond",
        "Fairmallow",
        "Waterham",
        "Goldby",
        "Griffindell",
        "Flowermeadow",
        "Waterdale",
        "Violetmage",
        "Ironwald",
        "Pryport",
        "Wildevale",
        "Icedell",
        "Meadowbarrow",
        "Silvercoast",
        "Blackpine",
        "Milllake",
        "Faylea",
        "Estercliff",
        "Strongmarble",
        "Reed Point",
        "Quinebaug",
        "Altona",
        "Forty Fort",
        "Neahkahnie",
        "Davis Junction",
        "Palmview South",
        "Mantachie",
        "Marshmere",
        "Glasshollow",
        "Topsfield",
        "Topsfield",
        "Stony River",
        "Roxbury",
        "Westbury",
        "Texhoma",
        "Littleville",
        "Dobbins",
        "Oildale",
        "Hamtramck",
        "Nanakuli",
        "Astoria",
        "Clontarf",
        "Adams Center",
    ];

    private static string[] DestinationLines() =>
    [
        "Destination: {0}.",
        "Must go to {0}. ",
        "I must get to {0}. ",
        "The next target location is {0}. ",
        "I hope there are survivours in {0}.",
        "{0} may be the last hope.",
        "I wonder if anyone is left in {0}.",
        "{0} is rumored to have survived.",
        "Will {0} still exist? ",
        "{0}... I don't want to go there..",
        "Just as I thought - {0}....",
        "And now to {0}.",
        "Really? to {0}?",
        "{0}??? I hope so...",
    ];

    private static string[] Fillers() =>
    [
        "I need some luck.",
        "I must survive. ",
        "just one more day...",
        "I'm hungry. ",
        "I'm sad.. but hopeful. ",
        "hope is all that remains.",
        "I want to eat",
        "I can't become a zombie..",
        "I hate zombies. ",
        "I'm scared- but there is no other way. ",
        "My bike and hopes keep me going. ",
        "C'mon bike - one more city. ",
        "I need food",
        "I'm tired. ",
        "I need fuel.",
        "I need some rest.",
        "Can zombies feel anything? ",
        "Will any city remain? ",
        "Will I find survivours? ",
        "Will I find allies?",
        "Life must go on. ",
        "It's my life now..",
        "My life is all that remains.. ",
        "Can a stickman feel? ",
        "I want to find someplace safe..",
        "Will the journey ever stop? ",
        "I want coffee. ",
        "Someday I want to just settle down and just make games in Corvane. ",
        "I wonder if this is a Corvane game..",
        "are all stickmen zombie games made by 1 person? ",
        "Did Tobrin make all stickmen games? ",
        "Who made all these stickmen games? ",
        "Am I a stickman? ",
        "Are stickmen people? ",
        "Can stickmen be happy? ",
        "Am I just a stickman? ",
        "Zombies.. zombies everywhere..",
        "Do zombies feel anything? ",
        "I must be strong. ",
        "I must act quick.",
        " Is anyplace safe? ",
        " Survival is crucial. ",
        " Where do I go after that? ",
    ];
}
