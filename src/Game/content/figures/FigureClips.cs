namespace Quillmoor.Game.Content.Figures;

/// <summary>
/// Every clip the figures play, built once and shared, grouped by the animation player that plays them.
/// Each set says which figure it is for and where on it the player sits.
/// </summary>
public static class FigureClips
{
    /// <summary>
    /// A gunner's whole body, player on the root of a figure built with gun arms: "handgun_combat_idle",
    /// "handgun_combat_run", "handgun_combat_shoot", "infantry_combat_idle", "infantry_combat_run",
    /// "infantry_combat_shoot". The hero's armed body, soldiers and the menu hero.
    /// </summary>
    public static ClipSet Guns { get; } = GunClips.Build();

    /// <summary>A melee fighter's whole body, player on the root: "Idle", "Run", "Attack", "Attack2".</summary>
    public static ClipSet Melee { get; } = MeleeClips.Build();

    /// <summary>The hero's unarmed body, player on the root: "Attack2", the melee side blow thrown with a fist.</summary>
    public static ClipSet Fists { get; } = new("Fists", MeleeClips.Attack2);

    /// <summary>
    /// A zombie's whole body, player on the root of a zombie figure: "Idle", "Run" (the shamble), and the
    /// attacks "Attack" (claw) and "Bite" for its attack names.
    /// </summary>
    public static ClipSet Zombie { get; } = ZombieClips.Build();

    private static readonly (ClipSet Upper, ClipSet Legs) ZombieHero = ZombieClips.BuildHero();

    /// <summary>The zombie hero's upper body, player on <see cref="StickFigure.Upper"/>: "Idle", "Run", "Shoot" (the bite).</summary>
    public static ClipSet ZombieHeroUpper => ZombieHero.Upper;

    /// <summary>The zombie hero's legs, player on <see cref="StickFigure.Body"/>: "Idle", "Run", "Shoot"; never touches the upper body's bones.</summary>
    public static ClipSet ZombieHeroLegs => ZombieHero.Legs;

    /// <summary>A spider, player on the spider's root: "Idle", "Walk", "Shoot" (the throw).</summary>
    public static ClipSet Spider { get; } = SpiderClips.Build();

    /// <summary>A person's body left behind, player on the root: "Death", a fall onto the back that ends lying still.</summary>
    public static ClipSet Ragdoll { get; } = new("Ragdoll", DeathClips.Human());

    /// <summary>A zombie's body left behind, player on the root of a zombie figure: "Death", a crumple onto the face.</summary>
    public static ClipSet RagdollZombie { get; } = new("RagdollZombie", DeathClips.Zombie());

    /// <summary>A spider's body left behind, player on the spider's root: "Death", a drop with the legs curling in.</summary>
    public static ClipSet SpiderRagdoll { get; } = new("SpiderRagdoll", SpiderClips.Death());
}
