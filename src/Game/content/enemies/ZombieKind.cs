using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Enemies;

/// <summary>
/// One zombie kind: how it looks (skin, size against a plain zombie, hunch, how uneven and thick its limbs
/// are, a band of colour, its gear) and how it fights (agent speed, health, bite, attack range, attack
/// clips and the name its kill notice shows).
/// </summary>
public sealed record ZombieKind(
    UnitTypes Unit,
    string Notice,
    Color Skin,
    float Size = 1f,
    float Hunch = 24f,
    float Uneven = 0.14f,
    float Thickness = 0.1f,
    ZombieGear Gear = ZombieGear.None,
    Color? Band = null,
    float Speed = 3.5f,
    float Health = 0.25f,
    float Bite = 10f,
    float Range = 3f,
    string[]? Attacks = null)
{
    public string Path => GameFactory.ENEMY_STICKMAN_PATH + Unit;

    public string[] AttackNames => Attacks ?? ["Attack", "Bite"];

    public bool Has(ZombieGear gear) => (Gear & gear) != 0;
}
