using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Figures;

/// <summary>The colours figures are drawn in: near-black bodies, the sides' colours and the undead's grey-green.</summary>
public static class FigurePalette
{
    public static readonly Color Ink = new(0.07f, 0.07f, 0.08f);
    public static readonly Color Blue = new(0.16f, 0.42f, 0.95f);
    public static readonly Color Red = new(0.9f, 0.16f, 0.13f);
    public static readonly Color White = new(0.94f, 0.94f, 0.92f);
    public static readonly Color ZombieSkin = new(0.32f, 0.39f, 0.28f);
    public static readonly Color SpiderShell = new(0.16f, 0.1f, 0.09f);

    /// <summary>The colour of a side: 1 blue, 2 red, anything else white.</summary>
    public static Color Side(int team) => team switch
    {
        1 => Blue,
        2 => Red,
        _ => White,
    };
}
