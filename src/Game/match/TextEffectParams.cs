using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>One style of kill text: the burst's outline colour and the texts to draw from.</summary>
public sealed class TextEffectParams
{
    public Color ExplOutline { get; set; } = Color.Black;
    public string[] Texts { get; set; } = Array.Empty<string>();

    public string GetRandomText() => Texts.Length == 0 ? "" : Texts[GameRandom.Range(0, Texts.Length)];
}
