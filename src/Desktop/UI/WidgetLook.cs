using Quillmoor.Engine.UI;
using RayColor = Raylib_cs.Color;

namespace Quillmoor.Desktop.UI;

/// <summary>
/// Colours for drawing: a widget's colour at its opacity, and the states of buttons, check boxes and sliders
/// shown on the image they sit on (lighter under the pointer, darker while pressed, faded while not interactable).
/// </summary>
internal static class WidgetLook
{
    private const float HoverLighten = 0.18f;
    private const float PressedShade = 0.74f;
    private const float DisabledShade = 0.55f;
    private const float DisabledFade = 0.7f;

    public static RayColor Of(Engine.Color c, float opacity) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(opacity));

    public static RayColor OfImage(Image image)
    {
        var c = image.Color;
        float opacity = image.Opacity;
        if (image.GameObject.GetComponent<Selectable>() is { } widget)
        {
            if (!widget.IsInteractable) { c = Shade(c, DisabledShade); opacity *= DisabledFade; }
            else if (widget.IsPressed) c = Shade(c, PressedShade);
            else if (widget.IsHovered) c = Engine.Color.Lerp(c, Engine.Color.White.WithAlpha(c.A), HoverLighten);
        }
        return Of(c, opacity);
    }

    /// <summary>A widget's caption fades with it while it is not interactable.</summary>
    public static RayColor OfLabel(Label label, Engine.Color c, float opacity)
    {
        var own = label.GameObject.GetComponent<Selectable>() ?? label.Transform.Parent?.GameObject.GetComponent<Selectable>();
        return Of(c, own is { IsInteractable: false } ? opacity * DisabledFade : opacity);
    }

    private static Engine.Color Shade(Engine.Color c, float f) => new(c.R * f, c.G * f, c.B * f, c.A);

    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
