/*
 * Checks that the menu camera returns to its first position with a new random drift each time its
 * object is switched on again, while the first showing keeps the drift it was given.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class CameraMovementMenuTests : IDisposable
{
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_return_of_the_menu_camera_starts_from_its_first_place_with_a_new_random_drift()
    {
        var camera = new GameObject("Main Camera");
        camera.Transform.Position = new Vector3(0, 5, -10);
        var move = camera.AddComponent<MoveTransform>();
        move._direction = new Vector3(1, 0, 0);
        camera.AddComponent<CameraMovementMenu>()._moveTransform = move;

        _game.World.Step(0.1f);
        Assert.Equal(new Vector3(0.1f, 5, -10), camera.Transform.Position); // the first showing keeps the authored drift

        camera.SetActive(false);
        // Pushed before the object is activated, because position and drift are already replaced
        // inside SetActive, without a step.
        _game.Random.Push(0f, 0.5f, 1f);
        camera.SetActive(true);

        Assert.Equal(new Vector3(0, 5, -10), camera.Transform.Position);
        Assert.Equal(new Vector3(1, 0.5f, -1), move._direction);
    }
}
