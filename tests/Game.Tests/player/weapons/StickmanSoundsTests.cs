/*
 * Tests the sounds a stickman makes: weapon reports, cries of pain and footsteps. Reports and
 * footsteps show up as cloned objects in the world, so they are found by name, while cries are
 * read from the voice's one-shots. StepsMadeIn runs the frames itself and counts the steps that
 * appear in them.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content.Player;

namespace Quillmoor.Game.Tests;

public sealed class StickmanSoundsTests : IDisposable
{
    private readonly GameTestWorld _game = new(PlayerAssets.Register);

    public void Dispose() => _game.Dispose();

    // Counted as they appear: a finished step's object may come back as a later step.
    private int StepsMadeIn(int frames)
    {
        int made = 0;
        var before = new HashSet<Transform>();
        var now = new HashSet<Transform>();
        var all = new List<Transform>();
        for (int i = 0; i < frames; i++)
        {
            _game.World.Step(1f / 60f);
            all.Clear();
            _game.World.FindComponents(all);
            now.Clear();
            now.UnionWith(all.Where(t => t.Name == "FootstepSound(Clone)"));
            // A step counts in the frame where its object is present but was absent the frame
            // before. The two sets then swap roles, so the current one becomes the past without a
            // new allocation.
            made += now.Count(t => !before.Contains(t));
            (before, now) = (now, before);
        }
        return made;
    }

    [Theory]
    [InlineData(WeaponTypes.Pistol1, "Pistol(Clone)")]
    [InlineData(WeaponTypes.Pistol2, "Pistol(Clone)")]
    [InlineData(WeaponTypes.Shotgun, "Shotgun(Clone)")]
    [InlineData(WeaponTypes.Ak47, null)]
    [InlineData(WeaponTypes.Sniper, null)]
    public void Handguns_and_the_shotgun_make_a_report_where_the_stickman_stands(WeaponTypes weapon, string? report)
    {
        var sounds = new GameObject("soldier").AddComponent<StickmanSounds>();
        sounds.Transform.Position = new Vector3(3f, 0f, 4f);

        sounds.PlaySound(weapon);

        // When no report is expected, both names are searched, so either object appearing fails
        // the test. When one is expected but missing, the fallback cannot pass for it unless it
        // has the same name.
        var made = _game.World.Find(report ?? "Pistol(Clone)") ?? _game.World.Find("Shotgun(Clone)");
        Assert.Equal(report, made?.Name);
        if (made is not null) Assert.Equal(new Vector3(3f, 0f, 4f), made.Transform.Position);
    }

    [Fact]
    public void A_cry_waits_for_the_last_one_to_finish()
    {
        var go = new GameObject("hero");
        var voice = go.AddComponent<AudioSource>();
        var sounds = go.AddComponent<StickmanSounds>();
        sounds._audio = voice;
        sounds._getDamageClips = [new AudioClip("ouch", 0.5f), new AudioClip("argh", 0.5f)];

        // With two clips, 0.9 falls in the upper half and picks the second, "argh".
        _game.Random.Push(0.9f);
        sounds.PlayGetDamage();
        sounds.PlayGetDamage();
        Assert.Equal(["argh"], voice.OneShots.ToArray().Select(s => s.Clip.Name));

        // Lasts 0.6 s, longer than the 0.5 s clip, so the voice is free again.
        for (int i = 0; i < 6; i++) _game.World.Step(0.1f);
        sounds.PlayGetDamage();
        // The finished cry has left the list, so the single entry is the new one. Its clip is not
        // checked, because no number was queued for that draw.
        Assert.Equal(1, voice.OneShots.Length);
    }

    [Theory]
    [InlineData(29f, true)]
    [InlineData(30f, false)]
    public void A_walking_stickman_steps_audibly_every_0_3_s_within_30_units_of_the_gun_side_hero(float distance, bool heard)
    {
        GameModel.Player = new GameObject("hero").AddComponent<StickmanController>();
        var walker = new GameObject("walker").AddComponent<FootstepSoundCreator>();
        walker.Transform.Position = new Vector3(distance, 0f, 0f);

        // Steps fall at 0.3 and 0.6 s, which makes two; there is none at the very start. The
        // walker is never moved, so time alone sets the pace. At exactly 30 units it is already
        // silent.
        Assert.Equal(heard ? 2 : 0, StepsMadeIn(45)); // 0.75 s
    }

    [Fact]
    public void Without_the_gun_side_hero_no_steps_are_made()
    {
        // It stands at the origin, so distance cannot be what keeps it silent.
        new GameObject("walker").AddComponent<FootstepSoundCreator>();
        Assert.Equal(0, StepsMadeIn(45));
    }
}
