namespace Quillmoor.Engine.UI;

/// <summary>The font's measures that text layout needs; the back end supplies the real font's, headless runs a fixed-width stand-in.</summary>
public interface IFontMetrics
{
    float LineHeight(float fontSize);
    float Advance(char c, float fontSize);
}
