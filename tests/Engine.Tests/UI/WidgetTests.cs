/*
 * Checks the single widgets and the layout below them: toggle, image fills, slider, canvas
 * scaling, anchors, panel scale and label line breaking. Tests set properties and compare the
 * resulting rectangles, points or lines with numbers worked out by hand. Rectangles and label
 * lines can be read straight after a change, while pointer input and a new screen size need a Step
 * first.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Engine.Tests.UI;

public class WidgetTests
{
    [Fact]
    public void A_check_box_toggles_on_click_and_raises_its_change_also_when_set_by_code()
    {
        using var t = new TestWorld();
        var canvas = UiFixture.Canvas();
        var box = UiFixture.Widget<Toggle>(canvas, 0, 0, 50, 50);
        var tick = UiFixture.Widget<Image>(box, 10, 10, 30, 30, "tick");
        box.Checkmark = tick;
        var changes = new List<bool>();
        box.Changed += changes.Add;
        t.Step();
        Assert.False(tick.Enabled);

        // The tick covers 10 to 40 on both axes, so this click lands on the child image and must
        // still reach the box that holds it.
        t.Click(new Vector2(25, 25));
        Assert.True(box.IsOn);
        Assert.True(tick.Enabled);
        box.IsOn = true; // no change, no notice
        box.IsOn = false;
        // The first entry comes from the click and the second from code; setting the value it
        // already had adds none.
        Assert.Equal(new[] { true, false }, changes);

        box.Interactable = false;
        t.Click(new Vector2(25, 25));
        Assert.False(box.IsOn);
    }

    /// <summary>
    /// The bar spans x 100 to 300 and y 200 to 300. A quarter of its width is 50, at x = 100 or,
    /// from the end, at 300 - 50 = 250. A vertical fill starts at the bottom, so 0.4 leaves 40
    /// units from y = 260. With no fill method the amount is ignored.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.Horizontal, false, 0.25f, 100f, 200f, 50f, 100f)]
    [InlineData(ImageFill.Horizontal, true, 0.25f, 250f, 200f, 50f, 100f)]
    [InlineData(ImageFill.Vertical, false, 0.4f, 100f, 260f, 200f, 40f)]
    [InlineData(ImageFill.Horizontal, false, 1.7f, 100f, 200f, 200f, 100f)] // clamped to full
    [InlineData(ImageFill.None, false, 0.1f, 100f, 200f, 200f, 100f)]
    public void Fill_amount_cuts_a_bar_from_its_start(ImageFill method, bool fromEnd, float amount, float x, float y, float w, float h)
    {
        using var t = new TestWorld();
        var bar = UiFixture.Widget<Image>(UiFixture.Canvas(), 100, 200, 200, 100);
        bar.FillMethod = method;
        bar.FillFromEnd = fromEnd;
        bar.FillAmount = amount;
        t.Step();
        var filled = bar.FilledRect;
        Assert.Equal(new Rect(x, y, w, h), filled);
        var uv = bar.FilledUv;
        // The texture area shrinks by the same share as the rectangle, so the picture is cut off
        // rather than squeezed.
        Assert.Equal(filled.Width / 200f, uv.Width, 4);
        Assert.Equal(filled.Height / 100f, uv.Height, 4);
    }

    [Fact]
    public void A_radial_fill_sweeps_clockwise_from_twelve_oclock_through_the_corners()
    {
        using var t = new TestWorld();
        var ring = UiFixture.Widget<Image>(UiFixture.Canvas(), 0, 0, 100, 100);
        ring.FillMethod = ImageFill.Radial;
        t.Step();
        // Seven points hold the largest fan: the centre, the start at the top, four corners and
        // the end.
        Span<Vector2> fan = stackalloc Vector2[7];

        ring.FillAmount = 0.25f;
        int n = ring.RadialFan(fan);
        AssertPoints(fan[..n], (50, 50), (50, 0), (100, 0), (100, 50));

        // 216 degrees is 36 past straight down, so the end lies 50 * tan(36) = 36.3 units left of
        // the bottom's middle, at about x = 13.7.
        ring.FillAmount = 0.6f; // 216 degrees: past two corners, ending on the bottom edge
        n = ring.RadialFan(fan);
        AssertPoints(fan[..n], (50, 50), (50, 0), (100, 0), (100, 100), (50 - 50 * MathF.Tan(36 * MathX.Deg2Rad), 100));

        // Filling from the end mirrors the sweep: it still starts at the top but runs
        // anticlockwise through the top-left corner.
        ring.FillFromEnd = true;
        ring.FillAmount = 0.25f;
        n = ring.RadialFan(fan);
        AssertPoints(fan[..n], (50, 50), (50, 0), (0, 0), (0, 50));
    }

    private static void AssertPoints(ReadOnlySpan<Vector2> actual, params (float X, float Y)[] expected)
    {
        // Comparing the lengths first makes a missing or extra point fail here rather than as an
        // index error or unnoticed.
        Assert.Equal(expected.Length, actual.Length);
        for (int i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i].X, actual[i].X, 3);
            Assert.Equal(expected[i].Y, actual[i].Y, 3);
        }
    }

    [Fact]
    public void A_slider_keeps_its_value_in_range_moves_its_fill_and_follows_a_drag()
    {
        using var t = new TestWorld();
        var slider = UiFixture.Widget<Slider>(UiFixture.Canvas(), 100, 100, 200, 20);
        var fill = new GameObject("fill", slider.Transform).AddComponent<RectTransform>().Stretch();
        slider.Fill = fill;
        slider.Value = 0.3f;
        // The slider shows its value by moving the fill's right anchor, and does so on assignment,
        // before any frame runs.
        Assert.Equal(0.3f, fill.AnchorMax.X);
        slider.Value = 4f;
        Assert.Equal(1f, slider.Value);
        t.Step();
        Assert.Equal(200f, fill.Rect.Width, 3);

        // The slider spans x 100 to 300, so pressing at 150 gives 50 / 200 = 0.25 at once, and
        // moving to 250 with the button held gives 0.75.
        t.Input.PointerPosition = new Vector2(150, 110);
        t.Input.SetMouse(0, true);
        t.Step();
        Assert.Equal(0.25f, slider.Value, 3);
        t.Input.PointerPosition = new Vector2(250, 110);
        t.Step();
        Assert.Equal(0.75f, slider.Value, 3);
    }

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720, and the canvas is the window
    /// divided by it. 1920x1080 gives 1.5 and so 1280x720; 1600x720 gives 1, so the extra width
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280f, 720f)]
    [InlineData(1920, 1080, 1280f, 720f)]
    [InlineData(1600, 720, 1600f, 720f)]  // a wider window gains width
    [InlineData(1280, 1024, 1280f, 1024f)]
    public void The_canvas_keeps_the_reference_size_on_its_shorter_side_and_anchors_follow_it(int width, int height, float canvasW, float canvasH)
    {
        using var t = new TestWorld();
        t.Input.ScreenWidth = width;
        t.Input.ScreenHeight = height;
        t.Step();
        var canvas = UiFixture.Canvas();
        Assert.Equal(new Vector2(canvasW, canvasH), canvas.Size);

        // A corner widget, 20 units in from the bottom-right, and a bar stretched across the top with margins.
        var coins = new GameObject("coins", canvas.Transform).AddComponent<RectTransform>();
        coins.AnchorMin = coins.AnchorMax = coins.Pivot = Vector2.One;
        coins.SizeDelta = new Vector2(100, 40);
        coins.AnchoredPosition = new Vector2(-20, -20);
        var bar = new GameObject("bar", canvas.Transform).AddComponent<RectTransform>();
        bar.AnchorMin = new Vector2(0, 0);
        bar.AnchorMax = new Vector2(1, 0);
        bar.Pivot = new Vector2(0.5f, 0);
        // On a stretched axis the size is added to the anchored span, so -40 with a centred pivot
        // leaves a margin of 20 on each side.
        bar.SizeDelta = new Vector2(-40, 30);

        Assert.Equal(new Rect(canvasW - 120, canvasH - 60, 100, 40), coins.Rect);
        Assert.Equal(new Rect(20, 0, canvasW - 40, 30), bar.Rect);
        Assert.Equal(Math.Min(width / 1280f, height / 720f), canvas.ScaleFactor, 4);
    }

    [Fact]
    public void Scaling_a_panel_scales_its_children_about_its_pivot()
    {
        using var t = new TestWorld();
        var panel = new GameObject("banner", UiFixture.Canvas().Transform).AddComponent<RectTransform>();
        panel.SizeDelta = new Vector2(400, 200); // centred on the canvas
        var icon = new GameObject("icon", panel.Transform).AddComponent<RectTransform>();
        icon.AnchorMin = icon.AnchorMax = icon.Pivot = Vector2.Zero;
        icon.SizeDelta = new Vector2(40, 40);

        // The panel covers 440 to 840 by 260 to 460 about its centre (640, 360). Halved about that
        // point it starts at (540, 310), and the icon in its top-left corner moves and shrinks
        // with it.
        panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        Assert.Equal(new Rect(540, 310, 200, 100), panel.Rect);
        Assert.Equal(new Rect(540, 310, 20, 20), icon.Rect);
    }

    [Fact]
    public void A_label_breaks_at_spaces_to_fit_and_places_lines_by_its_alignment()
    {
        using var t = new TestWorld();
        var label = UiFixture.Widget<Label>(UiFixture.Canvas(), 0, 0, 200, 100);
        label.FontSize = 20f; // 11 units a character and 24 a line with the fixed-width stand-in
        label.Text = "Survived\n12.3 seconds so far";
        label.Alignment = TextAnchor.MiddleCenter;

        var lines = label.Lines.ToArray();
        // At 11 units a character 200 units hold 18. "12.3 seconds so" takes 15, and " far" would
        // make 19, so the line breaks there and the space is dropped.
        Assert.Equal(new[] { "Survived", "12.3 seconds so", "far" }, lines.Select(l => label.Text.Substring(l.Start, l.Length)));
        // "Survived" is 8 * 11 = 88 wide and three lines are 72 high, which puts the first line at
        // (56, 14).
        Assert.Equal(new Vector2((200 - 88) / 2f, (100 - 72) / 2f), lines[0].Position);
        Assert.Equal(14f + 2 * 24f, lines[2].Position.Y, 3);

        // Without wrapping only the line break in the text itself splits it.
        label.Wrap = false;
        Assert.Equal(2, label.Lines.Length);
    }

    [Fact]
    public void A_label_written_in_place_reads_and_lays_out_as_one_given_a_string()
    {
        using var t = new TestWorld();
        var label = UiFixture.Widget<Label>(UiFixture.Canvas(), 0, 0, 200, 100);
        label.FontSize = 20f;
        label.Text = "Survived\n9.9";
        // Reading the lines here makes the label lay out the short text first, so the next check
        // fails if SetText leaves the old layout in place.
        Assert.Equal(2, label.Lines.Length);

        label.SetText("Survived\n12.3 seconds so far, and on".AsSpan()); // longer than the buffer held
        Assert.Equal("Survived\n12.3 seconds so far, and on", label.Text);
        Assert.Equal("Survived\n12.3 seconds so far, and on", label.Chars.ToString());
        Assert.Equal(new[] { "Survived", "12.3 seconds so", "far, and on" }, label.Lines.ToArray().Select(l => label.Text.Substring(l.Start, l.Length)));

        // A shorter text after a longer one must not show what is left of the old characters.
        label.SetText("Survived".AsSpan());
        Assert.Equal(("Survived", 1), (label.Text, label.Lines.Length));
        label.Text = "";
        // An empty text still gives one line, of no characters.
        Assert.Equal((0, 1), (label.Chars.Length, label.Lines.Length));
    }
}
