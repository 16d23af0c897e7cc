/*
 * Checks that the shortcut for a seed's first draw agrees with making a SeededRandom and drawing
 * once, both alone and through RandomFactory.
 */
using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests.Random;

public class FirstValueTests
{
    [Fact]
    public void The_first_value_worked_out_is_the_first_draw_of_a_generator_of_that_seed()
    {
        var seeds = new List<int> { 0, 1, -1, 21, 55, 161803398, -161803398, int.MaxValue, int.MinValue, int.MinValue + 1 };
        var pick = new System.Random(5);
        // Next leaves out its upper bound, so int.MaxValue is listed by hand.
        for (int i = 0; i < 2000; i++) seeds.Add(pick.Next(int.MinValue, int.MaxValue));
        foreach (int seed in seeds) Assert.Equal(new SeededRandom(seed).Value(), SeededRandom.FirstValue(seed));
    }

    [Fact]
    public void A_factory_gives_the_same_draws_by_first_value_as_by_making_generators_and_moves_on_alike()
    {
        var made = new RandomFactory(42);
        var worked = new RandomFactory(42);
        for (int i = 0; i < 50; i++)
        {
            // Every third draw takes the shortcut, so later draws agree only if it advances the
            // factory as Create does.
            bool byValue = i % 3 == 0;
            Assert.Equal(made.Create().Range(0, 9), byValue ? RandomSourceDraws.Range(worked.FirstValue(), 0, 9) : worked.Create().Range(0, 9));
        }
    }
}
