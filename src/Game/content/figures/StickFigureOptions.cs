using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Figures;

/// <summary>What kind of stick figure <see cref="StickFigureBuilder"/> makes.</summary>
public sealed record StickFigureOptions
{
    /// <summary>Shared by every stroke but the band; a new one in ink (or zombie skin) when not given.</summary>
    public Material? Body { get; init; }

    /// <summary>The side's colour, worn on the chest and upper arms; no colour when not given.</summary>
    public Material? Band { get; init; }

    /// <summary>Uniform scale of the figure's root; 1 is a person of 1.8 m.</summary>
    public float Scale { get; init; } = 1f;

    /// <summary>
    /// Builds the four arm sets of a gunner (<see cref="ArmTypes"/>); otherwise only "ArmsNoWeapon", for
    /// fists, hand weapons, zombies and bodies.
    /// </summary>
    public bool GunArms { get; init; }

    /// <summary>The arm set shown at first; the others start hidden.</summary>
    public ArmTypes ShownArms { get; init; } = ArmTypes.NoWeapon;

    /// <summary>Makes the figure a zombie; its body turns grey-green unless <see cref="Body"/> is given.</summary>
    public ZombieLook? Zombie { get; init; }

    /// <summary>Width of the limbs; raise it for bulky kinds.</summary>
    public float Thickness { get; init; } = StickFigureBuilder.LimbThickness;
}
