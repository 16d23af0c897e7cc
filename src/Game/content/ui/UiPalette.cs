using Quillmoor.Engine;

namespace Quillmoor.Game.Content;

/// <summary>The game's interface colours and sizes, shared by every screen.</summary>
public static class UiPalette
{
    /// <summary>Space between a HUD element and the screen's edge, and between neighbouring elements.</summary>
    public const float Margin = 24f;

    public const float PanelRadius = 18f;
    public const float ButtonRadius = 12f;

    public const float TitleSize = 56f;
    public const float HeadingSize = 36f;
    public const float BodySize = 28f;
    public const float SmallSize = 20f;

    public static readonly Color Panel = new(0.05f, 0.06f, 0.09f, 0.78f);
    public static readonly Color Dim = new(0f, 0f, 0f, 0.55f);
    public static readonly Color Button = new(0.18f, 0.22f, 0.30f, 0.95f);
    public static readonly Color ButtonAccent = Color.FromBytes(46, 160, 90);
    public static readonly Color Track = new(0f, 0f, 0f, 0.5f);
    /// <summary>Behind texts that stand over the scene, so they read on any ground or sky.</summary>
    public static readonly Color Backdrop = new(0.03f, 0.04f, 0.06f, 0.5f);
    public static readonly Color Text = Color.White;
    public static readonly Color TextOutline = new(0f, 0f, 0f, 0.85f);
    public static readonly Color Muted = new(0.75f, 0.78f, 0.85f);
    public static readonly Color Gold = Color.FromBytes(255, 200, 40);
    public static readonly Color Blue = Color.FromBytes(70, 150, 255);
    public static readonly Color Red = Color.FromBytes(240, 70, 60);
    public static readonly Color Zombie = Color.FromBytes(120, 175, 80);
    public static readonly Color HealthLow = Color.FromBytes(220, 40, 40);
    public static readonly Color HealthHigh = Color.FromBytes(70, 210, 80);

    /// <summary>The highlight behind the widget that keys or a gamepad would press: a glowing border round a button, a soft bar behind a row.</summary>
    public static readonly Color Focus = new(1f, 0.86f, 0.35f, 0.65f);
    public static readonly Color FocusRow = new(1f, 0.86f, 0.35f, 0.3f);
    public const float FocusPad = 6f;

    /// <summary>A panel that holds the player until answered: nearly opaque, so nothing of the scene's own interface shows through.</summary>
    public static readonly Color ModalPanel = new(0.05f, 0.06f, 0.09f, 0.96f);
    public static readonly Color ModalDim = new(0f, 0f, 0f, 0.65f);
}
