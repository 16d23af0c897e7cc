using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Turning that stays upright, shared by the camera- and hero-facing behaviours.</summary>
internal static class Facing
{
    /// <summary>Turns <paramref name="self"/> about the vertical axis only, to face <paramref name="target"/>.</summary>
    public static void TurnAboutVertical(Transform self, Vector3 target)
    {
        var own = self.Position;
        self.LookAt(new Vector3(target.X, own.Y, target.Z));
    }
}
