using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The end of an effect's animation removes the effect, which is this object's parent.</summary>
public sealed class DestroyOnAnimationFinished : Behaviour
{
    /// <summary>Called by the animation's last event.</summary>
    public void OnFinished()
    {
        var parent = Transform.Parent;
        if (parent != null) GameObject.Destroy(parent.GameObject);
    }
}
