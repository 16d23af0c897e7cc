using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Lets a map camera drift: a slow turn about its own axes, drawn once, up to 10, 5 and 15 degrees a second.</summary>
public sealed class MapCameraRandomRotate : Behaviour
{
    // Degrees per second about the object's own x, y and z axes.
    private Vector3 _speed;

    protected override void Start()
    {
        float x = 10f * GameRandom.Value;
        float y = 5f * GameRandom.Value;
        float z = 15f * GameRandom.Value;
        _speed = new Vector3(x, y, z);
    }

    protected override void Update() => Transform.Rotate(_speed * Time.DeltaTime);
}
