namespace Quillmoor.Engine;

/// <summary>What the player can do in play, each bound to keys and gamepad buttons by <see cref="InputBindings"/>.</summary>
public enum InputAction
{
    Forward,
    Back,
    TurnLeft,
    TurnRight,
    Shoot,
    TurnAbout,
    Pause,
    FriendlySpeech,
    UseHealthPack,
}
