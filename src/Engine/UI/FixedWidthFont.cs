namespace Quillmoor.Engine.UI;

/// <summary>Every character the same width: the headless stand-in for a real font.</summary>
public sealed class FixedWidthFont : IFontMetrics
{
    public float LineHeight(float fontSize) => fontSize * 1.2f;
    public float Advance(char c, float fontSize) => fontSize * 0.55f;
}
