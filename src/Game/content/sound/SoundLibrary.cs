/*
 * Renders the whole sound set up front and returns it keyed by name, so a call costs the synthesis
 * of every entry and callers should keep the result. Single sounds are listed directly, while
 * families with several variants come from the arrays in SoundNames.
 */
namespace Quillmoor.Game.Content.Sound;

/// <summary>Synthesises every sound and music loop of the game, the same on every run.</summary>
public static class SoundLibrary
{
    public static IReadOnlyDictionary<string, SoundData> Build()
    {
        var sounds = new List<SoundData>
        {
            GunSounds.Pistol(SoundNames.Pistol),
            GunSounds.Shotgun(SoundNames.Shotgun),
            GunSounds.MachineGunLoop(SoundNames.MachineGunLoop),
            Impacts.Punch(SoundNames.Punch),
            Impacts.Explosion(SoundNames.Explosion),
            Interface.Click(SoundNames.ButtonClick),
            Interface.Coin(SoundNames.CoinPickup),
            Interface.Item(SoundNames.ItemPickup),
            Interface.Capture(SoundNames.Capture),
            Interface.LevelUp(SoundNames.LevelUp),
            Stings.Win(SoundNames.Win),
            Stings.Defeat(SoundNames.Defeat),
            Themes.Menu(SoundNames.MusicMenu),
            Themes.Story(SoundNames.MusicStory),
            Themes.Campaign(SoundNames.MusicCampaign),
        };
        // Select passes each name together with its index, which Step takes as the variant:
        // Footstep1 gets 0 and Footstep4 gets 3.
        sounds.AddRange(SoundNames.Footsteps.Select(Footsteps.Step));
        sounds.AddRange(SoundNames.HurtCries.Select(Voices.Hurt));
        sounds.AddRange(SoundNames.ZombieMurmurs.Select(Voices.ZombieMurmur));
        sounds.AddRange(SoundNames.ZombieBites.Select(Voices.ZombieBite));
        // Throws if two sounds carry the same name, so a duplicate fails here instead of silently
        // replacing a sound.
        return sounds.ToDictionary(s => s.Name);
    }
}
