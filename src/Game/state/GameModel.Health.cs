using System.Diagnostics.CodeAnalysis;
using Quillmoor.Engine;

namespace Quillmoor.Game;

// The hero's health, armour, food and stamina during a match.
public static partial class GameModel
{
    private const int HealthPartCount = 6;

    /// <summary>
    /// Health in six parts, each 1.0 when full. A hit lowers one of them; parts are never clamped and
    /// may go below 0. The hero is dead once their mean is below 0.
    /// </summary>
    public static float[] HealthParts;

    /// <summary>Stamina fraction, spent and restored by the hero's controller.</summary>
    public static float Stamina;

    private static float _armor;
    private static float _food;

    public static float Health => CombinedHealth();

    /// <summary>Armour fraction, fixed for the match at its start.</summary>
    public static float Armor
    {
        get => _armor;
        set => _armor = value;
    }

    /// <summary>Food fraction: never above 1.0, no lower bound.</summary>
    public static float Food
    {
        get => _food;
        set => _food = Math.Min(value, 1f);
    }

    public static float CombinedHealth() => HealthParts.Sum() / HealthParts.Length;

    /// <summary>Lowers one random part; no armour, no clamp, no event (callers raise it).</summary>
    public static void DecreaseHealth(float amount)
    {
        if (GodMode && Application.IsEditor) return;
        HealthParts[GameRandom.RangeInclusive(0, HealthParts.Length - 1)] -= amount;
    }

    public static void DecreaseHealthByAttack(float amount)
    {
        DecreaseHealth(amount);
        OnGetDamageInvoke(true);
    }

    public static void RestoreHealthStickman() => Array.Fill(HealthParts, 1f);

    private static float BaseArmor(ArmorTypes armor) => armor switch
    {
        ArmorTypes.ArmorA => 0.15f,
        ArmorTypes.ArmorB => 0.25f,
        ArmorTypes.ArmorC => 0.45f,
        ArmorTypes.ArmorD => 0.65f,
        ArmorTypes.ArmorE => 0.85f,
        ArmorTypes.ArmorF => 1.0f,
        _ => 0f,
    };

    private static float[] FullHealth()
    {
        var parts = new float[HealthPartCount];
        Array.Fill(parts, 1f);
        return parts;
    }

    [MemberNotNull(nameof(HealthParts))]
    private static void ResetHealth()
    {
        // Full from the start, so health read before the first match start is a number, not a fault.
        HealthParts = FullHealth();
        Stamina = 1f;
        _armor = 0f;
        _food = 0f;
    }
}
