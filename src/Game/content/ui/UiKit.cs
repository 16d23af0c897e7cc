using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>
/// Builds interface widgets with the game's look: dark translucent panels, large buttons whose image shows
/// hover and press, white text with an outline so it reads over the scene, and bars on a dark track.
/// Every helper makes one named object under <paramref name="parent"/> and returns its main widget.
/// Texts never catch the pointer, so a caption never hides the button or stick beneath it.
/// </summary>
public static class UiKit
{
    public static Canvas Canvas(string name, int sortOrder = 0)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>A plain tinted disc (a stick, a coin, a ring).</summary>
    public static Image Disc(Transform parent, string name, UiPlace place, Color color)
    {
        var disc = Box(parent, name, place, color);
        disc.CornerRadius = MathF.Min(place.Size.X, place.Size.Y) * 0.5f;
        return disc;
    }

    /// <summary>A dark rounded plate that catches no pointer, made before the texts it sits behind.</summary>
    public static Image Backdrop(Transform parent, string name, UiPlace place)
    {
        var plate = Box(parent, name, place, UiPalette.Backdrop);
        plate.CornerRadius = UiPalette.PanelRadius;
        plate.RaycastTarget = false;
        return plate;
    }

    /// <summary>An empty rectangle that groups other widgets.</summary>
    public static RectTransform Group(Transform parent, string name, UiPlace place)
    {
        var rect = new GameObject(name, parent).AddComponent<RectTransform>();
        place.ApplyTo(rect);
        return rect;
    }

    /// <summary>A plain tinted rectangle (or the sprite, when given); square-cornered unless rounded after.</summary>
    public static Image Box(Transform parent, string name, UiPlace place, Color color, Sprite? sprite = null)
    {
        var go = new GameObject(name, parent);
        var image = go.AddComponent<Image>();
        place.ApplyTo(image.RectTransform);
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }

    /// <summary>A dark translucent panel that fades in quickly each time it is shown.</summary>
    public static Image Panel(Transform parent, string name, UiPlace place, Color? color = null)
    {
        var panel = Box(parent, name, place, color ?? UiPalette.Panel);
        panel.CornerRadius = UiPalette.PanelRadius;
        panel.GameObject.AddComponent<UiFadeIn>();
        return panel;
    }

    public static Label Text(Transform parent, string name, string text, float size, UiPlace place,
        TextAnchor align = TextAnchor.MiddleCenter, Color? color = null)
    {
        var label = new GameObject(name, parent).AddComponent<Label>();
        place.ApplyTo(label.RectTransform);
        label.Text = text;
        label.FontSize = size;
        label.Alignment = align;
        label.Color = color ?? UiPalette.Text;
        label.Outline = UiPalette.TextOutline;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A button with a centred caption; <paramref name="onClick"/> runs when a press is let go over it.</summary>
    public static Button Button(Transform parent, string name, string caption, UiPlace place, Action onClick,
        Color? color = null, float textSize = UiPalette.BodySize)
    {
        var image = Box(parent, name, place, color ?? UiPalette.Button);
        image.CornerRadius = UiPalette.ButtonRadius;
        var button = image.GameObject.AddComponent<Button>();
        button.Click += onClick;
        Text(image.Transform, "Caption", caption, textSize, UiPlace.Fill);
        return button;
    }

    /// <summary>
    /// A round pad that reports presses and releases rather than clicks (shoot, turn), with a centred caption.
    /// </summary>
    public static PointerHooks Pad(Transform parent, string name, string caption, UiPlace place, Color? color = null,
        float textSize = UiPalette.BodySize)
    {
        var image = Box(parent, name, place, color ?? UiPalette.Button);
        image.CornerRadius = MathF.Min(place.Size.X, place.Size.Y) * 0.5f;
        var hooks = image.GameObject.AddComponent<PointerHooks>();
        Text(image.Transform, "Caption", caption, textSize, UiPlace.Fill);
        return hooks;
    }

    /// <summary>A bar drawn as an image filled from the left over a dark track; returns the fill.</summary>
    public static Image Bar(Transform parent, string name, UiPlace place, Color fill)
    {
        var track = Box(parent, name, place, UiPalette.Track);
        var bar = Box(track.Transform, "Fill", UiPlace.Fill, fill);
        bar.FillMethod = ImageFill.Horizontal;
        bar.RaycastTarget = false;
        track.CornerRadius = bar.CornerRadius = BarRadius(place);
        return bar;
    }

    /// <summary>A bar whose fill follows a value from 0 to 1 (display only); the fill's image is the slider's fill.</summary>
    public static Slider Meter(Transform parent, string name, UiPlace place, Color fill)
    {
        var track = Box(parent, name, place, UiPalette.Track);
        track.RaycastTarget = false;
        var slider = track.GameObject.AddComponent<Slider>();
        slider.Interactable = false;
        var bar = Box(track.Transform, "Fill", UiPlace.Fill, fill);
        bar.RaycastTarget = false;
        track.CornerRadius = bar.CornerRadius = BarRadius(place);
        slider.Fill = bar.RectTransform;
        return slider;
    }

    private static float BarRadius(UiPlace place) => BarRadius(place.Size.Y);

    private static float BarRadius(float height) => MathF.Min(height * 0.5f, UiPalette.ButtonRadius);

    /// <summary>A check box with its caption to the right; the mark shows while it is on.</summary>
    public static Toggle CheckBox(Transform parent, string name, string caption, UiPlace place)
    {
        var row = Group(parent, name, place);
        float side = place.Size.Y;
        var box = Box(row.Transform, "Box", UiPlace.Left(0f, 0f, side, side), UiPalette.Button);
        box.CornerRadius = UiPalette.ButtonRadius * 0.6f;
        var toggle = box.GameObject.AddComponent<Toggle>();
        var mark = Box(box.Transform, "Mark", UiPlace.Center(0f, 0f, side * 0.55f, side * 0.55f), UiPalette.ButtonAccent);
        mark.RaycastTarget = false;
        toggle.Checkmark = mark;
        Text(row.Transform, "Caption", caption, UiPalette.BodySize,
            UiPlace.Left(side + 16f, 0f, place.Size.X - side - 16f, side), TextAnchor.MiddleLeft);
        return toggle;
    }

    /// <summary>Gives <paramref name="target"/> an animator with the named states, the first of which it starts in.</summary>
    public static StateAnimator Animator(GameObject target, params (string State, AnimationClip Clip)[] states)
    {
        var controller = new AnimatorController(target.Name);
        foreach (var (state, clip) in states) controller.BaseLayer.AddState(state, clip);
        var animator = target.AddComponent<StateAnimator>();
        animator.Controller = controller;
        return animator;
    }

    /// <summary>
    /// A button that <paramref name="nav"/> can highlight and press; its highlight is made first, so it
    /// sits behind the button as a glowing border.
    /// </summary>
    public static Button NavButton(UiNavigation nav, Transform parent, string name, string caption, UiPlace place, Action onClick,
        Color? color = null, float textSize = UiPalette.BodySize)
    {
        var highlight = FocusHighlight(parent, name + "Focus", place, UiPalette.Focus);
        var button = Button(parent, name, caption, place, onClick, color, textSize);
        nav.Add(button, onClick, highlight);
        return button;
    }

    /// <summary>A check box that <paramref name="nav"/> can highlight (the whole row) and flip.</summary>
    public static Toggle NavCheckBox(UiNavigation nav, Transform parent, string name, string caption, UiPlace place)
    {
        var highlight = FocusHighlight(parent, name + "Focus", place, UiPalette.FocusRow);
        var toggle = CheckBox(parent, name, caption, place);
        nav.Add(toggle, () => toggle.IsOn = !toggle.IsOn, highlight);
        return toggle;
    }

    /// <summary>
    /// A slider over a dark track with its caption to the left, that the pointer drags and <paramref name="nav"/>
    /// highlights (the whole row) and moves by <paramref name="step"/>.
    /// </summary>
    public static Slider NavSlider(UiNavigation nav, Transform parent, string name, string caption, UiPlace place,
        float min, float max, float step)
    {
        var highlight = FocusHighlight(parent, name + "Focus", place, UiPalette.FocusRow);
        var row = Group(parent, name, place);
        // The caption on the left, then the track, and room on the right for the value the caller writes.
        float trackWidth = place.Size.X * 0.34f;
        Text(row.Transform, "Caption", caption, UiPalette.BodySize, UiPlace.Left(0f, 0f, place.Size.X - trackWidth - 110f, place.Size.Y),
            TextAnchor.MiddleLeft);
        var track = Box(row.Transform, "Track", UiPlace.Right(100f, 0f, trackWidth, place.Size.Y * 0.4f), UiPalette.Track);
        var slider = track.GameObject.AddComponent<Slider>();
        slider.MinValue = min;
        slider.MaxValue = max;
        var fill = Box(track.Transform, "Fill", UiPlace.Fill, UiPalette.ButtonAccent);
        fill.RaycastTarget = false;
        track.CornerRadius = fill.CornerRadius = BarRadius(track.RectTransform.SizeDelta.Y);
        slider.Fill = fill.RectTransform;
        nav.Add(slider, step, highlight);
        return slider;
    }

    private static Image FocusHighlight(Transform parent, string name, UiPlace place, Color color)
    {
        var highlight = Box(parent, name, place.Grown(UiPalette.FocusPad), color);
        highlight.CornerRadius = UiPalette.ButtonRadius + UiPalette.FocusPad;
        highlight.RaycastTarget = false;
        return highlight;
    }

    /// <summary>
    /// A screen that holds the player until answered: the scene dimmed behind a nearly opaque rounded panel,
    /// fading in together, with keys and gamepad for the widgets added to the returned navigation (whose
    /// object is the screen to show and hide).
    /// </summary>
    public static (UiNavigation Nav, Transform Panel) ModalScreen(Transform parent, string name, UiPlace panelPlace)
    {
        var dim = Panel(parent, name, UiPlace.Fill, UiPalette.ModalDim);
        dim.CornerRadius = 0f;
        var nav = dim.GameObject.AddComponent<UiNavigation>();
        var panel = Box(dim.Transform, "Panel", panelPlace, UiPalette.ModalPanel);
        panel.CornerRadius = UiPalette.PanelRadius;
        return (nav, panel.Transform);
    }

    /// <summary>Rounds the corners of the image <paramref name="widget"/> is drawn on, in its own units; returns the widget.</summary>
    public static T Rounded<T>(T widget, float radius) where T : Component
    {
        widget.GetComponent<Image>()!.CornerRadius = radius;
        return widget;
    }

    /// <summary>One of the art library's sprites as a picture that never catches the pointer (a coin beside a number).</summary>
    public static Image Icon(Transform parent, string name, string sprite, UiPlace place)
    {
        var icon = Box(parent, name, place, Color.White, World.Current.Render.Sprites.Find(sprite));
        icon.RaycastTarget = false;
        return icon;
    }

    /// <summary>A button of its image alone, for buttons that lay out their own texts.</summary>
    public static Button PlainButton(Transform parent, string name, UiPlace place, Action onClick, Color color)
    {
        var image = Box(parent, name, place, color);
        image.CornerRadius = UiPalette.ButtonRadius;
        var button = image.GameObject.AddComponent<Button>();
        button.Click += onClick;
        return button;
    }

    /// <summary>A <see cref="PlainButton"/> that <paramref name="nav"/> can highlight and press.</summary>
    public static Button NavPlainButton(UiNavigation nav, Transform parent, string name, UiPlace place, Action onClick, Color color)
    {
        var highlight = FocusHighlight(parent, name + "Focus", place, UiPalette.Focus);
        var button = PlainButton(parent, name, place, onClick, color);
        nav.Add(button, onClick, highlight);
        return button;
    }
}
