namespace Quillmoor.Game.Content.Figures;

/// <summary>
/// How a figure is undead: a hunched back, arms reaching forward and limbs of uneven length. The same
/// seed always gives the same limbs, so a zombie kind keeps its shape.
/// </summary>
public sealed record ZombieLook
{
    /// <summary>Forward bend of the back, in degrees, shared by spine and chest.</summary>
    public float Hunch { get; init; } = 24f;

    /// <summary>Largest change of a limb's length, as a fraction of it.</summary>
    public float Unevenness { get; init; } = 0.14f;

    public int Seed { get; init; }
}
