/*
 * Checks a blink made of textures shown in turn, and the controller that starts it on several eyes
 * at random intervals. An eye hides its renderer until Play is called and switches itself off
 * after the last texture. The controller test pushes its random draws just before a wait runs out,
 * because that is when the next interval is drawn.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class BlinkImageSequenceEyeTests : IDisposable
{
    private readonly GameTestWorld _game = new();
    private readonly Texture[] _lids = { new("open", 1, 1), new("half", 1, 1), new("shut", 1, 1) };

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The renderer sits on the same object and is never assigned to the eye, which has to find it
    /// by itself.
    /// </summary>
    private BlinkImageSequenceEye Eye(out MeshRenderer renderer)
    {
        var go = new GameObject("eye");
        renderer = go.AddComponent<MeshRenderer>();
        return _game.World.Build(() =>
        {
            var eye = go.AddComponent<BlinkImageSequenceEye>();
            eye._eyeAnimationSequence = _lids;
            eye._timePerFrame = 0.05f;
            return eye;
        });
    }

    [Fact]
    public void A_blink_is_hidden_until_played_shows_each_texture_in_turn_and_stops_after_the_last()
    {
        var eye = Eye(out var renderer);
        _game.Step();
        Assert.False(eye.Enabled);
        Assert.False(renderer.Enabled);

        // Play takes effect at once: the first texture is visible before any step.
        eye.Play();
        Assert.True(eye.Enabled && renderer.Enabled);
        Assert.Same(_lids[0], renderer.Material.MainTexture);

        var shown = new List<string>();
        // Each step of 0.06 passes the 0.05 per texture. The third step ends the blink and hides
        // the renderer, so just two names are collected.
        for (int i = 0; i < 3; i++)
        {
            _game.World.Step(0.06f);
            if (renderer.Enabled) shown.Add(renderer.Material.MainTexture!.Name);
        }

        Assert.Equal(new[] { "half", "shut" }, shown);
        Assert.False(eye.Enabled);
        Assert.Equal(0, eye._index);

        eye.Play();
        Assert.True(renderer.Enabled);
        Assert.Same(_lids[0], renderer.Material.MainTexture);
    }

    [Fact]
    public void The_controller_blinks_every_eye_then_waits_between_the_whole_half_of_its_longest_wait_and_the_longest()
    {
        var left = Eye(out var leftRenderer);
        var right = Eye(out var rightRenderer);
        var face = new GameObject("face").AddComponent<BlinksImageSequenceController>();
        // The empty slot in the middle must be skipped without keeping the right eye from
        // blinking.
        face._blinks = new BlinkImageSequenceEye?[] { left, null, right };
        face._maxInterval = 5f;

        // The first wait is the full maximum of 5 seconds, and 49 steps reach just 4.9.
        for (int i = 0; i < 49; i++) _game.World.Step(0.1f);
        Assert.False(leftRenderer.Enabled);
        _game.Random.Push(0f);
        _game.World.Step(0.1f);
        _game.World.Step(0.1f);
        Assert.True(leftRenderer.Enabled && rightRenderer.Enabled);
        Assert.Equal(2f, face._currentInterval); // the whole part of 2.5

        for (int i = 0; i < 10; i++) _game.World.Step(0.1f);
        // One second of the 2-second wait has passed, and Reset starts it over. Without that, the
        // 1.9 seconds below would make 2.9 and a new interval would already be drawn.
        face.Reset();
        _game.Random.Push(1f);
        for (int i = 0; i < 19; i++) _game.World.Step(0.1f);
        Assert.Equal(2f, face._currentInterval);
        // Two steps take the time from 1.9 to 2.1, past the wait even with rounding; the draw of 1
        // then gives the longest interval.
        _game.World.Step(0.1f);
        _game.World.Step(0.1f);
        Assert.Equal(5f, face._currentInterval);
    }
}
