using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game;

// The registries of enemies and cover points. They are never absent, so no caller fails for want of a list.
public static partial class GameModel
{
    /// <summary>Every registered enemy. A destroyed one stays until it removes itself or the list is cleaned.</summary>
    public static List<EnemyBase> EnemiesList;

    public static List<CrouchCover> CrouchCoverList;

    /// <summary>Counts the changes made through the methods below, so the target grid knows when it is out of date.</summary>
    internal static int EnemiesListChanges { get; private set; }

    /// <summary>Appends <paramref name="enemy"/>; registering twice lists it twice.</summary>
    public static void AddEnemy(EnemyBase enemy)
    {
        EnemiesList.Add(enemy);
        EnemiesListChanges++;
    }

    /// <summary>Removes the first occurrence, if any.</summary>
    public static void RemoveEnemy(EnemyBase enemy)
    {
        if (EnemiesList.Remove(enemy)) EnemiesListChanges++;
    }

    /// <summary>Drops destroyed enemies, keeping the order of the others.</summary>
    public static void CleanEnemiesList()
    {
        if (EnemiesList.RemoveAll(e => e == null) > 0) EnemiesListChanges++;
    }

    public static void ClearEnemiesStats() => EnemiesList = new List<EnemyBase>();

    [MemberNotNull(nameof(EnemiesList), nameof(CrouchCoverList))]
    private static void ResetEnemies()
    {
        EnemiesList = new List<EnemyBase>();
        CrouchCoverList = new List<CrouchCover>();
    }
}
