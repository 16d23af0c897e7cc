/*
 * Makes sounds through GameFactory and checks that one which has ended comes back as the same
 * object with its audio state renewed. The world registers the sound assets, and the constructor
 * adds the clips before any sound is made. Each test makes a sound, lets it run out, then makes
 * another from the same path.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content.Player;
using Quillmoor.Game.Content.Sound;

namespace Quillmoor.Game.Tests;

public sealed class SoundCopiesTests : IDisposable
{
    private readonly GameTestWorld _game = new(SoundAssets.Register);

    public SoundCopiesTests()
    {
        // Clips of 0.2 s end well within the 60 steps that the loops below allow.
        foreach (var name in SoundNames.Footsteps.Append(SoundNames.Pistol).Append(SoundNames.Shotgun))
            _game.World.Audio.Clips.Add(new AudioClip(name, 0.2f));
    }

    public void Dispose() => _game.Dispose();

    private static GameObject Make(string path, Vector3 at) => GameFactory.CreateGameObject(path, at)!;

    /// <summary>
    /// A tuple compares by value, so one assert covers all these settings. Playback time is not
    /// among them and is checked separately.
    /// </summary>
    private static (AudioClip? Clip, float Volume, float Pitch, bool Loop, bool Spatial, bool PlayOnEnable, bool Playing) Voice(GameObject go)
    {
        var v = go.GetComponent<AudioSource>()!;
        return (v.Clip, v.Volume, v.Pitch, v.Loop, v.Spatial, v.PlayOnEnable, v.ClipPlaying);
    }

    [Theory]
    [InlineData(SoundAssets.Pistol)]
    [InlineData(SoundAssets.Shotgun)]
    [InlineData(SoundAssets.Footstep)]
    public void A_finished_sound_comes_back_sounding_as_a_new_one(string path)
    {
        var fresh = Make(path, Vector3.Zero);
        var expected = Voice(fresh);
        GameObject.Destroy(fresh);
        _game.Step();

        var used = Make(path, Vector3.Zero);
        var voice = used.GetComponent<AudioSource>()!;
        // These three are spoiled on purpose: the comparison below holds only if reuse puts them
        // back.
        voice.Pitch = 2f;
        voice.Volume = 0.1f;
        voice.Spatial = false;
        // Stops as soon as the object is gone; the limit makes a sound that never ends fail the
        // assert instead of hanging the test.
        for (int i = 0; i < 60 && used; i++) _game.Step();
        Assert.False(used); // gone once its clip ended

        var next = Make(path, new Vector3(4f, 0f, 0f));
        Assert.Same(used, next);
        Assert.Equal(expected, Voice(next));
        Assert.Equal(0f, next.GetComponent<AudioSource>()!.Time);
        Assert.Equal(new Vector3(4f, 0f, 0f), next.Transform.Position);
    }

    [Fact]
    public void A_footstep_that_comes_back_draws_its_clip_again()
    {
        // A draw of 0.9 picks the last footstep clip and 0 the first, so a copy that kept its old
        // clip would fail the final assert.
        _game.Random.Push(0.9f);
        var first = Make(SoundAssets.Footstep, Vector3.Zero);
        Assert.Equal(SoundNames.Footsteps[^1], first.GetComponent<AudioSource>()!.Clip!.Name);
        for (int i = 0; i < 60 && first; i++) _game.Step();

        _game.Random.Push(0f);
        var next = Make(SoundAssets.Footstep, Vector3.Zero);
        Assert.Same(first, next);
        Assert.Equal(SoundNames.Footsteps[0], next.GetComponent<AudioSource>()!.Clip!.Name);
    }
}
