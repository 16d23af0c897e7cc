/*
 * Checks the on-screen joystick: the axes it feeds from a finger, the movement and turning it
 * drives, and how it shares presses with other widgets. Input is set on the TestWorld and takes
 * effect at the next Step; results are read from the input axes, the stick's value or the deltas
 * passed to its mover.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Engine.Tests.UI;

public class JoystickTests
{
    private static Joystick MakeStick(Canvas canvas) => UiFixture.Widget<Joystick>(canvas, 100, 400, 200, 200, "stick"); // centre (200, 500), radius 100

    [Fact]
    public void Dragging_the_stick_gives_the_axes_within_the_unit_circle_and_letting_go_centres_them()
    {
        using var t = new TestWorld();
        var stick = MakeStick(UiFixture.Canvas());
        var knob = new GameObject("knob", stick.Transform).AddComponent<RectTransform>();
        stick.Knob = knob;
        t.Step();

        t.Input.AddTouch(1, new Vector2(200, 500));
        t.Step();
        t.Input.Clear();
        // The offset from the centre is (50, -50) over a radius of 100. Canvas y grows downwards,
        // so up is negative there but positive on the axis.
        t.Input.AddTouch(1, new Vector2(250, 450)); // half right, half up
        t.Step();
        Assert.Equal(0.5f, Engine.Input.GetAxis("Horizontal"), 3);
        Assert.Equal(0.5f, Engine.Input.GetAxis("Vertical"), 3);
        Assert.Equal(new Vector2(50, -50), knob.AnchoredPosition);

        t.Input.Clear();
        // The finger is 300 units from the centre and outside the stick's rectangle. The stick
        // keeps following it and cuts the length to 1.
        t.Input.AddTouch(1, new Vector2(200, 200)); // far above: full forward
        t.Step();
        Assert.Equal(0f, Engine.Input.GetAxis("Horizontal"), 3);
        Assert.Equal(1f, Engine.Input.GetAxis("Vertical"), 3);

        t.Input.Clear();
        t.Step();
        Assert.Equal(0f, Engine.Input.GetAxis("Vertical"));
        Assert.Equal(Vector2.Zero, knob.AnchoredPosition);
    }

    [Fact]
    public void The_stick_drives_its_mover_along_the_facing_at_the_speed_set_and_the_keys_drive_it_too()
    {
        using var t = new TestWorld();
        var stick = MakeStick(UiFixture.Canvas());
        var hero = new GameObject("hero");
        hero.Transform.EulerAngles = new Vector3(0, 90, 0); // facing +X
        var moved = Vector3.Zero;
        // The mover only adds up the deltas, so the test sees the movement asked for without the
        // hero changing place.
        stick.DriveWith(hero.Transform, d => moved += d);
        stick.VerticalSpeed = 11f;
        stick.TurnSpeed = 90f;

        t.Input[Key.W] = true;
        t.Run(1f);
        Assert.Equal(11f, moved.X, 1);
        Assert.Equal(0f, moved.Z, 3);

        t.Input[Key.W] = false;
        t.Input[Key.D] = true;
        moved = Vector3.Zero;
        t.Run(1f);
        Assert.Equal(Vector3.Zero, moved); // no sideways speed: it turns on the spot
        // One second at 90 degrees a second takes the heading from 90 to 180.
        Assert.Equal(180f, hero.Transform.EulerAngles.Y, 0);
    }

    [Fact]
    public void Without_ui_compatibility_the_stick_takes_presses_even_under_another_widget()
    {
        using var t = new TestWorld();
        var canvas = UiFixture.Canvas();
        var stick = MakeStick(canvas);
        int clicks = 0;
        UiFixture.Widget<Button>(canvas, 150, 450, 100, 100, "over").Click += () => clicks++;
        t.Step();

        t.Click(new Vector2(200, 450));
        Assert.Equal(1, clicks);

        TouchControls.UiCompatibility = false;
        t.Input.PointerPosition = new Vector2(200, 450);
        t.Input.SetMouse(0, true);
        t.Step();
        // The press is 50 units above the centre, hence 0.5. It lands on the same point as the
        // click above, but now the button gets nothing and its count stays at 1.
        Assert.Equal(0.5f, stick.Value.Y, 3);
        t.Input.SetMouse(0, false);
        t.Step();
        Assert.Equal(1, clicks);
    }
}
