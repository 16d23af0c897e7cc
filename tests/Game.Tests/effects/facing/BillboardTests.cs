/*
 * Checks the components that turn an object towards the camera or the hero. The sprites stand at
 * the origin without a rotation, so the direction they should face is simply the camera's
 * normalized position. Billboard follows the camera directly, while Billboard2D ignores height and
 * waits 2.7 seconds before it searches again, so those tests count steps of 1/60 second on both
 * sides of that limit.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class BillboardTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    private static GameObject MainCamera(Vector3 position)
    {
        // The tag marks this as the main camera, and it is set before the Camera component is
        // added.
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = position;
        camera.AddComponent<Camera>();
        return camera;
    }

    private static Vector3 Facing(Transform t) => Vector3.Normalize(t.Forward);

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");
    }

    [Fact]
    public void Billboard_looks_straight_at_the_main_camera_and_takes_a_new_one_when_the_old_is_gone()
    {
        var sprite = new GameObject("tree");
        var billboard = sprite.AddComponent<Billboard>();
        var first = MainCamera(new Vector3(0, 10, 10));
        _game.Step();
        AssertClose(Vector3.Normalize(new Vector3(0, 10, 10)), Facing(sprite.Transform));

        GameObject.Destroy(first);
        // One step passes with no camera at all, so the billboard has to cope with a lost target
        // before it finds the next.
        _game.Step();
        MainCamera(new Vector3(-10, 0, 0));
        _game.Step();
        AssertClose(-Vector3.UnitX, Facing(sprite.Transform));
        Assert.NotNull(billboard.Target);
    }

    [Fact]
    public void Billboard2D_without_a_camera_retries_after_2_7_seconds_and_then_turns_only_about_the_vertical()
    {
        var sprite = new GameObject("zombie sprite");
        sprite.AddComponent<Billboard2D>();
        // This step finds no camera and starts the wait, so the camera created next goes unnoticed
        // for now.
        _game.Step();
        var camera = MainCamera(new Vector3(10, 10, 0));

        // About 2.6 seconds pass, still short of 2.7; the ten steps further down add 0.17 and
        // cross the limit.
        for (float t = 0; t < 2.6f; t += 1f / 60f) _game.Step();
        AssertClose(Vector3.UnitZ, Facing(sprite.Transform));

        for (int i = 0; i < 10; i++) _game.Step();
        // The camera is at (10, 10, 0); with the height dropped, only the +X direction is left.
        AssertClose(Vector3.UnitX, Facing(sprite.Transform));

        // Losing the camera starts the wait again.
        GameObject.Destroy(camera);
        _game.Step();
        MainCamera(new Vector3(0, 10, -10));
        for (float t = 0; t < 2.6f; t += 1f / 60f) _game.Step();
        // While it waits, the sprite keeps the heading it had towards the lost camera.
        AssertClose(Vector3.UnitX, Facing(sprite.Transform));
        for (int i = 0; i < 10; i++) _game.Step();
        AssertClose(-Vector3.UnitZ, Facing(sprite.Transform));
    }

    [Fact]
    public void Billboard2D_switched_off_while_it_waits_looks_again_when_switched_back_on()
    {
        var sprite = new GameObject("zombie sprite");
        sprite.AddComponent<Billboard2D>();
        _game.Step();
        sprite.SetActive(false);
        MainCamera(new Vector3(10, 0, 0));
        // Three seconds would outlast the wait, but the object is inactive. The single step after
        // reactivation must find the camera without a new wait.
        for (float t = 0; t < 3f; t += 1f / 60f) _game.Step();

        sprite.SetActive(true);
        _game.Step();
        AssertClose(Vector3.UnitX, Facing(sprite.Transform));
    }

    [Fact]
    public void LookAtStickman_goes_when_there_is_no_hero()
    {
        var sign = new GameObject("sign");
        sign.AddComponent<LookAtStickman>();
        _game.Step();
        Assert.Null(sign.GetComponent<LookAtStickman>());
    }
}
