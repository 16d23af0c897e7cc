using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The marker the hero puts between itself and the enemy it aims at.</summary>
public sealed class TargetIndicator : Behaviour
{
    /// <summary>Where the marker waits, out of sight, while there is nothing to mark.</summary>
    public static readonly Vector3 Parked = new(0f, -100f, 0f);

    public static TargetIndicator? Instance { get; private set; }

    protected override void Awake() => Instance = this;
}
