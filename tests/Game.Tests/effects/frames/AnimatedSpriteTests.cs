/*
 * Checks how a sprite animation advances with time and what it does at the ends of its row. The
 * sprites are named after their index, so the tests compare the names shown by the renderer after
 * each world step.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class AnimatedSpriteTests : IDisposable
{
    private static readonly Texture Sheet = new("flames", 4, 4);
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    // Each frame is a little longer than a sprite's time, so every frame takes one step; the renderer starts on sprite 0.
    [Theory]
    [InlineData(3, false, "1 2 2 0 1 2 2 0 1")]
    [InlineData(2, false, "1 1 0 1 1 0")]
    [InlineData(3, true, "1 2 2 1 0 0 1 2 2 1")]
    public void Steps_through_the_row_and_wraps_or_turns_back_at_the_ends(int count, bool pingPong, string shown)
    {
        var sprites = Enumerable.Range(0, count).Select(i => new Sprite(i.ToString(), Sheet)).ToArray();
        var fire = new GameObject("fire");
        var renderer = fire.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprites[0];
        var animation = fire.AddComponent<AnimatedSprite>();
        animation._spriteRenderer = renderer;
        animation._sprites = sprites;
        animation._pingPong = pingPong;
        animation._timePerFrame = 0.05f;

        var seen = new List<string>();
        foreach (var _ in shown.Split(' '))
        {
            _game.World.Step(0.06f);
            seen.Add(renderer.Sprite!.Name);
        }

        // The last sprite stays for two steps before the row wraps: with three sprites, 1 2 2 0.
        // In ping-pong both ends are held that way, giving 1 2 2 1 0 0 1.
        Assert.Equal(shown, string.Join(' ', seen));
    }

    [Fact]
    public void Waits_until_the_time_per_sprite_is_passed()
    {
        var sprites = new[] { new Sprite("0", Sheet), new Sprite("1", Sheet) };
        var flag = new GameObject("flag");
        var renderer = flag.AddComponent<SpriteRenderer>();
        var animation = flag.AddComponent<AnimatedSprite>();
        animation._spriteRenderer = renderer;
        animation._sprites = sprites;
        animation._timePerFrame = 0.25f;

        // Four steps make 0.20 seconds, below the 0.25 needed; the next one of 0.06 brings the
        // total to 0.26.
        for (int i = 0; i < 4; i++) _game.World.Step(0.05f);
        // The animation writes nothing before its first change, so a renderer that began empty is
        // still empty and sprite 1 is the first to appear.
        Assert.Null(renderer.Sprite);
        _game.World.Step(0.06f);
        Assert.Equal("1", renderer.Sprite?.Name);
    }
}
