namespace Quillmoor.Engine.UI;

/// <summary>
/// Fades everything below its object together and gates it: a group that is not interactable stops its
/// widgets reacting, and one that does not block the pointer lets presses fall through to what lies under it.
/// Groups inside groups multiply their opacity and combine their gates.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    /// <summary>Opacity in [0, 1].</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = MathX.Clamp01(value);
    }

    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;
}
