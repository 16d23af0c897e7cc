/*
 * Checks that the render scale is clamped when set: 0 rises to the minimum, 3 falls to 1, and NaN,
 * which fails ordinary comparisons, becomes 1.
 */
using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests.Rendering;

public class RenderScaleTests
{
    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(0f, RenderWorld.MinRenderScale)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void The_render_scale_stays_between_the_smallest_sane_share_and_the_whole_window(float asked, float kept)
    {
        using var t = new TestWorld();
        t.World.Render.RenderScale = asked;
        Assert.Equal(kept, t.World.Render.RenderScale);
    }
}
