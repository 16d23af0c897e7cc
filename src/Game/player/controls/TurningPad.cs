using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// The hero's turning pad: while it is held, a finger (or the mouse) moving across the screen turns the
/// hero, 400 degrees per screen width at the player's usual sensitivity. The finger is the first touch on the left half of the screen, or
/// the pointer when there is none.
/// </summary>
internal sealed class TurningPad
{
    private const float DegreesPerScreenWidth = 400f;

    private bool _pressLR;
    private float _degreesPerWidth = DegreesPerScreenWidth;
    private float _mouseOldLRPosX;

    public void Begin()
    {
        _mouseOldLRPosX = GetFingerXForLR();
        _pressLR = true;
        // The player's sensitivity and direction, read once per press.
        _degreesPerWidth = DegreesPerScreenWidth * GameSettings.MouseSensitivity.Value * (GameSettings.InvertMouse.Value ? -1f : 1f);
    }

    public void End() => _pressLR = false;

    /// <summary>Turns <paramref name="hero"/> by the finger's travel since the last frame.</summary>
    public void Turn(Transform hero)
    {
        if (!_pressLR) return;
        float x = GetFingerXForLR();
        hero.Rotate(Vector3.UnitY, (x - _mouseOldLRPosX) * _degreesPerWidth, Space.World);
        _mouseOldLRPosX = x;
    }

    /// <summary>A fraction of the screen width.</summary>
    private static float GetFingerXForLR()
    {
        float width = Math.Max(1, Screen.Width);
        for (int i = 0; i < Input.TouchCount; i++)
        {
            float x = Input.GetTouch(i).Position.X / width;
            if (x < 0.5f) return x;
        }
        return Input.MousePosition.X / width;
    }
}
