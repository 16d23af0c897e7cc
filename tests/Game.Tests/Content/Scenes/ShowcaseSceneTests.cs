/*
 * Builds the showcase scene in a fresh test world and checks that its renderers hold their meshes
 * and sprites, then checks the circling component by itself in an empty scene. Each test owns its
 * world through a using declaration, so leaving the test disposes it, and that fails the test if
 * any behaviour threw.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content;

namespace Quillmoor.Game.Tests.Content.Scenes;

public class ShowcaseSceneTests
{
    [Fact]
    public void The_showcase_finds_every_piece_of_art_it_names_and_runs_clean()
    {
        using var t = new GameTestWorld(r => r.AddScene(ShowcaseScene.Name, ShowcaseScene.Build));
        ContentAssets.Register(t.World);
        t.World.LoadFirstScene(ShowcaseScene.Name);
        for (int i = 0; i < 120; i++) t.Step();

        var render = t.World.Render;
        Assert.NotEmpty(render.LimbRenderers.ToArray());
        Assert.All(render.MeshRenderers.ToArray(), m => Assert.NotNull(m.Mesh));
        Assert.All(render.SpriteRenderers.ToArray(), s => Assert.NotNull(s.Sprite));
        Assert.True(render.Settings.Fog);
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(-2f)]
    public void A_walker_stays_on_its_circle_and_faces_the_way_it_goes(float speed)
    {
        using var t = new GameTestWorld();
        var centre = new Vector3(4f, 0f, -1f);
        var walk = new GameObject("walker").AddComponent<CircleWalk>();
        walk.Centre = centre;
        walk.Radius = 3f;
        walk.Speed = speed;

        // One step passes before the first reading, so both positions come from the walker's own
        // movement and not from where the object was created.
        t.Step();
        var before = walk.Transform.Position;
        t.Step();
        var after = walk.Transform.Position;

        Assert.Equal(3f, Vector3.Distance(after, centre), 3);
        var heading = Vector3.Normalize(after - before);
        // The chord between two frames only approximates the tangent, so 0.99 allows about 8
        // degrees. A facing that ignored the sign of the speed would give about -1 in one of the
        // two cases.
        Assert.True(Vector3.Dot(heading, walk.Transform.Forward) > 0.99f, $"moving {heading}, facing {walk.Transform.Forward}");
    }
}
