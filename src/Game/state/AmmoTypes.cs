namespace Quillmoor.Game;

/// <summary>Ammunition pickup variants; the name completes the pickup's asset path.</summary>
public enum AmmoTypes
{
    AmmoA = 0,
    AmmoB = 1,
    AmmoC = 2,
}
