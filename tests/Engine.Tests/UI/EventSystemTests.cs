/*
 * Checks how pointer and touch input finds a widget and becomes a press, a click or a drag. Tests
 * place widgets through UiFixture in canvas units, with y growing downwards, and feed input frame
 * by frame: a press or release counts only once a Step has seen it. Click handlers add to a list
 * or a counter, which the tests compare with the presses they made.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Engine.Tests.UI;

public class EventSystemTests
{
    /// <summary>
    /// Back covers x 100 to 300 and y 100 to 200, front x 150 to 350 and y 120 to 220. Front is
    /// created later under the same parent and so lies on top where they overlap.
    /// </summary>
    private static (Button Back, Button Front, List<string> Clicks) TwoOverlapping(Canvas canvas)
    {
        var clicks = new List<string>();
        var back = UiFixture.Widget<Button>(canvas, 100, 100, 200, 100, "back");
        var front = UiFixture.Widget<Button>(canvas, 150, 120, 200, 100, "front");
        back.Click += () => clicks.Add("back");
        front.Click += () => clicks.Add("front");
        return (back, front, clicks);
    }

    [Fact]
    public void A_click_reaches_only_the_top_most_widget_and_a_non_interactable_one_ignores_it()
    {
        using var t = new TestWorld();
        var (_, front, clicks) = TwoOverlapping(UiFixture.Canvas());
        t.Step();

        t.Click(new Vector2(200, 150)); // where both overlap
        t.Click(new Vector2(120, 110)); // the back one alone
        Assert.Equal(new[] { "front", "back" }, clicks);

        clicks.Clear();
        front.Interactable = false;
        t.Click(new Vector2(200, 150)); // still on top, so it catches the pointer and does nothing
        Assert.Empty(clicks);
        Assert.False(front.IsPressed);
    }

    [Fact]
    public void An_opacity_group_gates_interaction_and_may_let_the_pointer_through()
    {
        using var t = new TestWorld();
        var canvas = UiFixture.Canvas();
        var clicks = new List<string>();
        var panel = new GameObject("panel", canvas.Transform);
        var group = panel.AddComponent<CanvasGroup>();
        // The panel is stretched over the canvas, so the button's position inside it is also its
        // position on the canvas.
        var button = UiFixture.Widget<Button>(panel.AddComponent<RectTransform>().Stretch(), 100, 100, 200, 100, "accept");
        button.Click += () => clicks.Add("accept");
        group.Alpha = 0f;
        group.Interactable = false;
        t.Step();

        t.Click(new Vector2(150, 150));
        Assert.Empty(clicks);
        // The group's alpha reaches the images below it, so the button's own image reports 0 here
        // and 0.3 later.
        Assert.Equal(0f, button.GetComponent<Image>()!.Opacity);

        group.Interactable = true;
        group.Alpha = 0.3f;
        t.Step();
        t.Click(new Vector2(150, 150));
        Assert.Equal(new[] { "accept" }, clicks);
        Assert.Equal(0.3f, button.GetComponent<Image>()!.Opacity, 4);

        // A full-screen overlay in a group that does not block the pointer (a blood flash) lets presses through.
        var overlay = UiFixture.Widget<Image>(canvas, 0, 0, 1280, 720, "blood");
        overlay.GameObject.AddComponent<CanvasGroup>().BlocksPointer = false;
        t.Step();
        t.Click(new Vector2(150, 150));
        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void A_release_away_from_the_widget_is_no_click_and_fingers_work_like_the_mouse()
    {
        using var t = new TestWorld();
        var canvas = UiFixture.Canvas();
        int clicks = 0;
        var button = UiFixture.Widget<Button>(canvas, 0, 0, 100, 100);
        button.Click += () => clicks++;
        var hooks = button.GameObject.AddComponent<PointerHooks>();
        var journal = new List<string>();
        hooks.Pressed += () => journal.Add("down");
        hooks.Released += () => journal.Add("up");
        t.Step();

        t.Input.AddTouch(3, new Vector2(50, 50));
        t.Step();
        Assert.True(button.IsPressed);
        Assert.True(hooks.IsHeld);
        // Touches stay in the input until cleared. Adding the same id again after Clear is the
        // finger moving; leaving it out is the finger lifting.
        t.Input.Clear();
        t.Input.AddTouch(3, new Vector2(400, 400));
        t.Step();
        t.Input.Clear();
        t.Step();
        // The finger lifted at (400, 400), outside the button, so there is no click, yet the hooks
        // still report the release to the widget that was pressed.
        Assert.Equal(0, clicks);
        Assert.Equal(new[] { "down", "up" }, journal);

        t.Input.AddTouch(7, new Vector2(10, 10));
        t.Step();
        t.Input.Clear();
        t.Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_in_a_scroll_view_moves_its_content_within_bounds_and_takes_the_press_from_a_button()
    {
        using var t = new TestWorld();
        var canvas = UiFixture.Canvas();
        var view = UiFixture.Widget<ScrollView>(canvas, 0, 100, 300, 200, "levels");
        var content = new GameObject("content", view.Transform).AddComponent<RectTransform>();
        content.AnchorMin = content.AnchorMax = content.Pivot = Vector2.Zero;
        content.SizeDelta = new Vector2(300, 600);
        view.Content = content;
        int clicks = 0;
        var level = UiFixture.Widget<Button>(content, 0, 0, 300, 100, "level1");
        level.Click += () => clicks++;
        var hidden = UiFixture.Widget<Button>(content, 0, 400, 300, 100, "level5");
        t.Step();
        Assert.Equal(new Rect(0, 100, 300, 600), content.Rect);
        // The button sits at y 500 to 600 on the canvas, below the viewport's bottom edge at 300,
        // so its clip rectangle must leave its centre out.
        Assert.False(hidden.GetComponent<Image>()!.ClipRect!.Value.Contains(hidden.GetComponent<Image>()!.DrawRect.Center));

        t.Input.PointerPosition = new Vector2(150, 150);
        t.Input.SetMouse(0, true);
        t.Step();
        // Ten moves of 10 units carry the pointer from 150 to 50. The level button travels along
        // and is still under the pointer at the release, so only the drag taking over the press
        // prevents a click.
        for (int y = 140; y >= 50; y -= 10)
        {
            t.Input.PointerPosition = new Vector2(150, y);
            t.Step();
        }
        t.Input.SetMouse(0, false);
        t.Step();
        Assert.Equal(0, clicks);
        Assert.Equal(0f, content.Rect.Y, 3); // moved up with the pointer by 100

        // Dragging on past the end stops with the content's bottom at the viewport's bottom.
        t.Input.PointerPosition = new Vector2(150, 290);
        t.Input.SetMouse(0, true);
        t.Step();
        // The jump asks for 690 units, but the 600-high content in a 200-high view can stop no
        // higher than y = -300, which puts its bottom at 300.
        t.Input.PointerPosition = new Vector2(150, -400);
        t.Step();
        t.Input.SetMouse(0, false);
        t.Step();
        Assert.Equal(300f, content.Rect.Max.Y, 3);
    }
}
