/*
 * Checks how a mission number and scripted random draws decide the ground material, the fog and
 * background colours, and the camera's far plane. Terrain and Fog are the staging helpers: they
 * set GameModel.Mission, queue the draws in the order the game code will take them, and build the
 * objects that react. The chosen style and colour outlive those objects, so calling a helper twice
 * with the same mission plays a replay. The lighting tests skip the helpers and call
 * ApplyLevelSettings.Init themselves.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

public sealed class LevelLookTests : IDisposable
{
    private readonly WorldFixture _w = new();
    private readonly Material[] _grounds = { new("A"), new("B"), new("C"), new("D"), new("E") };
    /// <summary>
    /// Red alone varies, from 0 at index 0 to 1 at index 10, so a colour identifies its index:
    /// index 8 is (0.8, 0.5, 0.8).
    /// </summary>
    private readonly Color[] _fog = Enumerable.Range(0, 11).Select(i => new Color(i / 10f, 0.5f, 0.8f)).ToArray();

    public void Dispose() => _w.Dispose();

    private MeshRenderer Terrain(int mission, params float[] draws)
    {
        GameModel.Mission = mission;
        _w.Random.Push(draws);
        var ground = new GameObject("Ground").AddComponent<MeshRenderer>();
        var look = new GameObject("Terrain");
        // The object is kept inactive while the component is added and filled in, so its start-up
        // code first runs at SetActive(true), when the materials and renderers are already there.
        look.SetActive(false);
        var visuals = look.AddComponent<TerrainVisuals>();
        visuals.GroundMaterials = _grounds;
        visuals.TerrainRenderers = new Renderer[] { ground };
        look.SetActive(true);
        return ground;
    }

    // Draws: the ground turn, then one value per level test that holds.
    [Theory]
    [InlineData(14, new[] { 0f, 0.9f }, BackgroundTypes.A)]
    [InlineData(20, new[] { 0f, 0.9f }, BackgroundTypes.B)]
    [InlineData(20, new[] { 0f, 0.1f, 0.9f }, BackgroundTypes.C)]
    [InlineData(40, new[] { 0f, 0.9f }, BackgroundTypes.D)]
    [InlineData(60, new[] { 0f, 0.9f }, BackgroundTypes.E)]
    [InlineData(70, new[] { 0f, 0.5f }, BackgroundTypes.D)]
    public void The_ground_style_follows_the_mission(int mission, float[] draws, BackgroundTypes style)
    {
        var ground = Terrain(mission, draws);
        Assert.Equal(style, GameModel.BackgroundType);
        // The style's numeric value is also the index into the ground materials, so the order of
        // the enum and of the array must match.
        Assert.Same(_grounds[(int)style], ground.SharedMaterial);
    }

    [Fact]
    public void The_sixth_style_leaves_the_ground_as_authored_and_a_replay_keeps_the_drawn_index()
    {
        GameModel.BackgroundType = BackgroundTypes.C;
        // At mission 70 the draw spreads over six styles: 0.5 gives index 3, style D, while 0.99
        // gives index 5, one past the five materials. Nothing is assigned then, and BackgroundType
        // keeps the C set above.
        var ground = Terrain(70, 0f, 0.99f);
        Assert.Null(ground.SharedMaterial);
        Assert.Equal(BackgroundTypes.C, GameModel.BackgroundType);

        // Same mission again: no fresh index is drawn, so this draw would have given style A.
        ground = Terrain(70, 0f, 0f);
        // Still null, since the kept index 5 is used again; a fresh index 0 would have put
        // material A on the new ground.
        Assert.Null(ground.SharedMaterial);
    }

    private Camera Fog(int mission, params float[] draws)
    {
        GameModel.Mission = mission;
        _w.Random.Push(draws);
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        // White differs from the fog colours, whose green is 0.5, and from black, so a camera that
        // was left alone can be told from a recoloured one.
        camera.BackgroundColor = Color.White;
        new GameObject("Fog").AddComponent<FogColor>().Colors = _fog;
        // One frame lets the fog component start and apply its colour before the caller looks.
        _w.Step();
        return camera;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void Missions_before_7_keep_the_scene_colours(int mission)
    {
        RenderSettings.FogColor = Color.White;
        var camera = Fog(mission, 0f);
        Assert.Equal(Color.White, camera.BackgroundColor);
        Assert.Equal(Color.White, RenderSettings.FogColor);
    }

    [Theory]
    [InlineData(7, 7)]
    [InlineData(11, 1)]
    [InlineData(57, 5)]
    public void A_mission_starts_from_its_colour_and_may_turn_black_light_or_darker(int mission, int index)
    {
        // The draw of 0.8 turns the scene black, yet CurrentColor still holds the mission's
        // starting colour; that is how the index can be checked although the camera and fog show
        // black.
        var camera = Fog(mission, 0.8f);
        Assert.Equal(_fog[index], FogColor.Instance!.CurrentColor);
        Assert.Equal(Color.Black, camera.BackgroundColor);
        Assert.Equal(Color.Black, RenderSettings.FogColor);
    }

    [Fact]
    public void The_light_and_darkened_turns_and_a_replay_reuses_the_colour()
    {
        // 0.5 passes over the black turn and 0.7 takes the light one, which shows colour 0 in
        // place of mission 7's own colour 7.
        var camera = Fog(7, 0.5f, 0.7f);
        Assert.True(FogColor.Instance!.Inited);
        Assert.Equal(_fog[0], camera.BackgroundColor);

        FogColor.Reset();
        var start = _fog[8];
        // Two draws of 0.5 pass over black and light; the last three scale the darkening of red,
        // green and blue. With 1, 0 and 1, the start (0.8, 0.5, 0.8) becomes (0.45, 0.5, 0.45).
        Fog(8, 0.5f, 0.5f, 1f, 0f, 1f);
        Assert.Equal(new Color(start.R - 0.35f, start.G, start.B - 0.35f), RenderSettings.FogColor);

        // A replay draws nothing new, so the black draw queued here is ignored.
        Fog(8, 0.9f);
        Assert.Equal(new Color(start.R - 0.35f, start.G, start.B - 0.35f), RenderSettings.FogColor);
    }

    [Theory]
    [InlineData(LevelLightingStyle.FogFar, 200f, 75f, 170f)]
    [InlineData(LevelLightingStyle.FogMedium, 200f, 45f, 100f)]
    public void Foggy_lighting_styles_close_the_far_plane_and_set_linear_fog(LevelLightingStyle style, float far, float start, float end)
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        new GameObject("Settings").AddComponent<LevelSettings>().LightingStyle = style;
        var apply = new GameObject("Apply").AddComponent<ApplyLevelSettings>();
        apply.Camera = camera;

        // Called by hand without stepping the world, so the camera and the settings object must
        // exist first.
        apply.Init();

        Assert.Equal(far, camera.FarClipPlane);
        Assert.True(RenderSettings.Fog);
        Assert.Equal(FogMode.Linear, RenderSettings.FogMode);
        Assert.Equal(start, RenderSettings.FogStartDistance);
        Assert.Equal(end, RenderSettings.FogEndDistance);
    }

    [Fact]
    public void A_level_without_settings_gets_the_open_default()
    {
        // Fog on and a far plane of 200 are the opposite of the expected result, so the test fails
        // if Init leaves either untouched.
        RenderSettings.Fog = true;
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.FarClipPlane = 200f;
        var apply = new GameObject("Apply").AddComponent<ApplyLevelSettings>();
        apply.Camera = camera;

        apply.Init();

        Assert.Equal(1000f, camera.FarClipPlane);
        Assert.False(RenderSettings.Fog);
    }
}
