using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Content;

/// <summary>
/// Fades its panel in quickly each time it is shown. It runs on the unscaled clock, so panels shown while
/// the game stands still (the pause menu, a modal message) appear all the same.
/// </summary>
public sealed class UiFadeIn : Behaviour
{
    public const float Seconds = 0.15f;

    private CanvasGroup? _group;

    protected override void Awake() => _group = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();

    protected override void OnEnable()
    {
        if (_group) _group!.Alpha = 0f;
    }

    protected override void Update()
    {
        if (_group && _group!.Alpha < 1f) _group.Alpha += Time.UnscaledDeltaTime / Seconds;
    }
}
