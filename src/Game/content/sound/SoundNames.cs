/*
 * Holds the string keys under which SoundLibrary stores its sounds, plus arrays that group the
 * variants of one kind. A single sound needs a constant here and an entry in SoundLibrary.Build. A
 * new variant of a grouped kind needs its constant added to the array, since the library
 * synthesises those kinds by walking the arrays.
 */
namespace Quillmoor.Game.Content.Sound;

/// <summary>The names of every sound of the sound library, so content never spells one twice.</summary>
public static class SoundNames
{
    // Guns.
    public const string Pistol = "Pistol";
    public const string Shotgun = "Shotgun";
    public const string MachineGunLoop = "MachineGunLoop";

    // Bodies.
    public const string Footstep1 = "Footstep1";
    public const string Footstep2 = "Footstep2";
    public const string Footstep3 = "Footstep3";
    public const string Footstep4 = "Footstep4";
    public const string Hurt1 = "Hurt1";
    public const string Hurt2 = "Hurt2";
    public const string Hurt3 = "Hurt3";
    public const string ZombieMurmur1 = "ZombieMurmur1";
    public const string ZombieMurmur2 = "ZombieMurmur2";
    public const string ZombieMurmur3 = "ZombieMurmur3";
    public const string ZombieBite1 = "ZombieBite1";
    public const string ZombieBite2 = "ZombieBite2";
    public const string Punch = "Punch";
    public const string Explosion = "Explosion";

    // Interface and good news.
    public const string ButtonClick = "ButtonClick";
    public const string CoinPickup = "CoinPickup";
    public const string ItemPickup = "ItemPickup";
    public const string Capture = "Capture";
    public const string LevelUp = "LevelUp";
    public const string Win = "Win";
    public const string Defeat = "Defeat";

    // Music loops.
    public const string MusicMenu = "MusicMenu";
    public const string MusicStory = "MusicStory";
    public const string MusicCampaign = "MusicCampaign";

    /// <summary>
    /// Order matters: a footstep's position is the variant number that shapes its sound, so
    /// reordering changes what each name sounds like. Append new ones at the end.
    /// </summary>
    public static readonly string[] Footsteps = [Footstep1, Footstep2, Footstep3, Footstep4];
    public static readonly string[] HurtCries = [Hurt1, Hurt2, Hurt3];
    public static readonly string[] ZombieMurmurs = [ZombieMurmur1, ZombieMurmur2, ZombieMurmur3];
    /// <summary>
    /// As with the other arrays, readonly fixes the reference but not the elements, so callers must
    /// not write to them.
    /// </summary>
    public static readonly string[] ZombieBites = [ZombieBite1, ZombieBite2];
}
