namespace Quillmoor.Engine;

/// <summary>
/// What a clip's track moves on its target object: local position, local rotation (Euler degrees) or local
/// scale by axis, or the opacity of the object's opacity group. On a canvas, the position is the rectangle's
/// anchored position.
/// </summary>
public enum AnimatedProperty
{
    PositionX, PositionY, PositionZ,
    RotationX, RotationY, RotationZ,
    ScaleX, ScaleY, ScaleZ,
    Opacity,
}
