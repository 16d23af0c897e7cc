using System.Diagnostics.CodeAnalysis;
using Quillmoor.Engine;

namespace Quillmoor.Game;

// The registries of enemies and cover points. They are never absent, so no caller fails for want of a list.
public static partial class GameModel
{
    /// <summary>Every registered enemy. A destroyed one stays until it removes itself or the list is cleaned.</summary>
    public static List<EnemyBase> EnemiesList;

    public static List<CrouchCover> CrouchCoverList;

    /// <summary>Appends <paramref name="enemy"/>; registering twice lists it twice.</summary>
    public static void AddEnemy(EnemyBase enemy)
    {
        EnemiesList.Add(enemy);
        TargetGrid.Shared.Listed(enemy);
    }

    /// <summary>Removes the first occurrence, if any.</summary>
    public static void RemoveEnemy(EnemyBase enemy)
    {
        if (ReferenceSearch.Remove(EnemiesList, enemy)) TargetGrid.Shared.Unlisted(enemy);
    }

    /// <summary>Drops destroyed enemies, keeping the order of the others.</summary>
    public static void CleanEnemiesList()
    {
        if (EnemiesList.RemoveAll(e => e == null) > 0) TargetGrid.Shared.Forget();
    }

    public static void ClearEnemiesStats() => EnemiesList = new List<EnemyBase>();

    [MemberNotNull(nameof(EnemiesList), nameof(CrouchCoverList))]
    private static void ResetEnemies()
    {
        EnemiesList = new List<EnemyBase>();
        CrouchCoverList = new List<CrouchCover>();
    }
}
