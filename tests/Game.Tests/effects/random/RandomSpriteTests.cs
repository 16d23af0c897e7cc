/*
 * Checks that a prop gets a random sprite, perhaps mirrored, and that SetBloody swaps in the
 * sprite at the same index of the bloody list. Both lists therefore need the same order.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class RandomSpriteTests : IDisposable
{
    private static readonly Texture Sheet = new("sheet", 4, 4);
    private readonly GameTestWorld _game = new();

    public void Dispose() => _game.Dispose();

    private static Sprite[] Sprites(string prefix, int count) =>
        Enumerable.Range(0, count).Select(i => new Sprite($"{prefix}{i}", Sheet)).ToArray();

    [Theory]
    [InlineData(0.7f, 0.6f, true)]
    [InlineData(0.7f, 0.5f, false)]
    public void Shows_a_random_look_maybe_mirrored_and_turns_bloody_in_the_same_look(float pick, float flip, bool mirrored)
    {
        // 0.7 of 3 sprites is 2.1, so index 2. The flip draw has to exceed one half: 0.6 mirrors
        // and exactly 0.5 does not.
        _game.Random.Push(pick, flip);
        var prop = new GameObject("car");
        var renderer = prop.AddComponent<SpriteRenderer>();
        var look = prop.AddComponent<RandomSprite>();
        look._spriteRenderer = renderer;
        look._sprites = Sprites("car", 3);
        look._spritesBloody = Sprites("bloody car", 3);
        look._randomFlipX = true;
        _game.Step();

        Assert.Equal("car2", renderer.Sprite?.Name);
        Assert.Equal(mirrored, renderer.FlipX);
        look.SetBloody();
        Assert.Equal("bloody car2", renderer.Sprite?.Name);
    }
}
