using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The enemy kinds random spawn points choose from. A behaviour type by origin; it holds only static members.</summary>
public sealed class UnitsRegistry : Behaviour
{
    public static UnitTypes[] DefaultUnits = NewDefaultUnits();

    /// <summary>Rebuilds <see cref="DefaultUnits"/>, so a pool changed during a match starts clean.</summary>
    public static void Init() => DefaultUnits = NewDefaultUnits();

    /// <summary>An entry of <paramref name="units"/>, each index equally likely.</summary>
    public static UnitTypes GetRandomUnit(UnitTypes[] units) => units[GameRandom.Range(0, units.Length)];

    public static UnitTypes GetRandomUnit() => GetRandomUnit(DefaultUnits);

    private static UnitTypes[] NewDefaultUnits() =>
    [
        UnitTypes.Zombie0, UnitTypes.Zombie1, UnitTypes.Zombie2, UnitTypes.Zombie3, UnitTypes.Zombie4,
        UnitTypes.Zombie5, UnitTypes.Zombie6, UnitTypes.Zombie7, UnitTypes.Zombie8, UnitTypes.Zombie9,
        UnitTypes.Zombie10, UnitTypes.Zombie11, UnitTypes.Zombie12, UnitTypes.Zombie13, UnitTypes.Zombie14,
        UnitTypes.ZombieBarbarian, UnitTypes.ZombieBarbarianB, UnitTypes.ZombieDog, UnitTypes.ZombieMutant,
        UnitTypes.ZombieTauren, UnitTypes.ZombieVehi, UnitTypes.ZombieGargoyle, UnitTypes.ZombieWasp,
    ];
}
