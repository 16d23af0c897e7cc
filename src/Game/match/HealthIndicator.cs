using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>Six small images, one per health part: white when full, a middle colour when worn, deepening red when low.</summary>
public sealed class HealthIndicator : Behaviour
{
    public static HealthIndicator? Instance { get; private set; }

    /// <summary>One per health part, in the order of <see cref="GameModel.HealthParts"/>.</summary>
    public Image[] Images { get; set; } = Array.Empty<Image>();

    public Color Mid { get; set; } = new(1f, 0.75f, 0.3f);

    protected override void OnEnable() => GameModel.OnHealthChanged += UpdateHealthIndicator;

    protected override void OnDisable() => GameModel.OnHealthChanged -= UpdateHealthIndicator;

    protected override void Start()
    {
        Instance = this;
        InvokeRepeating(UpdateHealthIndicator, 0.01f, 0.34f);
    }

    public void UpdateHealthIndicator()
    {
        var parts = GameModel.HealthParts;
        int n = Math.Min(parts.Length, Images.Length);
        for (int i = 0; i < n; i++)
        {
            if (!Images[i]) continue;
            float v = parts[i];
            Images[i].Color = v > 0.33f && v < 0.9f ? Mid : new Color(1f, v, v);
        }
    }
}
