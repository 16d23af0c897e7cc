/*
 * Plays campaign levels from the full game content, moving the hero by setting its position
 * instead of pressing keys. Each test loads a scene, runs 1.5 seconds for the level to come in,
 * then acts on objects found by name or type. The static GameModel links the parts: LevelIndex
 * picks the level to open and Player is the hero. The test world resets that state for each test.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content;

namespace Quillmoor.Game.Tests;

public sealed class CampaignSceneTests : IDisposable
{
    private readonly GameTestWorld _t = new(GameContent.Register);

    public CampaignSceneTests() => ContentAssets.Register(_t.World);

    public void Dispose() => _t.Dispose();

    /// <summary>
    /// Whole frames of 1/60 s, with any fraction dropped: 1.5 seconds is 90 steps.
    /// </summary>
    private void Run(float seconds)
    {
        for (int i = 0; i < (int)(seconds * 60f); i++) _t.Step();
    }

    private static GameControllerLevels Controller => GameObject.Find("GameController")!.GetComponent<GameControllerLevels>()!;

    private static Vector3 Hero => GameModel.Player!.Transform.Position;

    [Fact]
    public void EveryLevel_opened_by_itself_comes_up_inside_the_campaign_with_the_hero_at_its_start()
    {
        for (int level = 1; level <= GameModel.LevelIndexMax; level++)
        {
            SceneManager.LoadScene("Level" + level);
            Run(1.5f);

            // A level opened directly hands over to the campaign scene, which loads the level
            // again on top of itself. The list keeps growing over the loop, so only its last three
            // entries belong to this level.
            Assert.Equal(new[] { "Level" + level, "GameLevels", "Level" + level }, _t.World.ScenesLoaded.TakeLast(3));
            var start = GameObject.Find("LevelStart")!.Transform.Position;
            Assert.True(Vector3.Distance(start, Hero) < 1f, $"level {level}: hero at {Hero}, start at {start}");
            Assert.True(Controller.IsPlaying, $"level {level} ended at once");
            // Checked inside the loop so that an error stops at the level that caused it, not at
            // disposal after all of them.
            Assert.Equal(0, _t.World.ErrorCount);
        }
    }

    [Fact]
    public void In_level_three_the_first_button_sinks_its_gate_and_the_finish_wins_the_level()
    {
        GameModel.LevelIndex = 3;
        SceneManager.LoadScene(GameLevelsScene.Name);
        Run(1.5f);
        var gate = GameObject.Find("GateA")!.Transform;
        // Single also demands that exactly one button drives this gate.
        var button = SceneObjects.All<SceneButton>(_t.World).Single(b => b.Activator!.Transform == gate).Transform.Position;

        // Keeping the hero's own height moves it over the button horizontally, without sinking it
        // into the floor or lifting it.
        GameModel.Player!.Transform.Position = button with { Y = Hero.Y };
        Run(2f);
        Assert.True(gate.Position.Y < -3f, $"gate at {gate.Position}");

        GameModel.Player!.Transform.Position = GameObject.Find("GameFinishTrigger")!.Transform.Position with { Y = Hero.Y };
        Run(0.5f);
        Assert.True(Controller.IsWon);
        Assert.Equal(4, GameModel.LevelUnlocked);
    }

    [Fact]
    public void In_level_one_a_dummy_sleeps_until_the_hero_crosses_its_line_and_falls_to_the_hero_s_shots()
    {
        GameModel.LevelIndex = 1;
        SceneManager.LoadScene(GameLevelsScene.Name);
        Run(1.5f);
        Assert.StartsWith("W walks, A and D turn, Left Ctrl shoots.", GameObject.Find("LevelTip")!.GetComponentInChildren<Engine.UI.Label>()!.Text);
        var dummies = SceneObjects.All<TrainingEnemy>(_t.World).ToList();
        Assert.Equal(3, dummies.Count);
        Assert.All(dummies, d => Assert.False(d.Enabled));
        var line = SceneObjects.All<TrainingEnemyActivateTrigger>(_t.World).First();
        var dummy = line.Enemy!;
        var body = dummy.Transform.Find("Body")!;
        // A sleeping dummy leans by 20 to 35 degrees; once woken it must stand within one degree
        // of upright, which is checked further down.
        Assert.InRange(body.LocalEulerAngles.X, 20f, 35f);

        var hero = GameModel.Player!;
        hero.Transform.Position = line.Transform.Position with { Y = Hero.Y };
        Run(0.2f);
        Assert.True(dummy.Enabled);
        // A destroyed component reads as false, so this checks that the trigger removed itself
        // after firing.
        Assert.False(line);
        Run(1f);
        Assert.InRange(MathF.Abs(body.LocalEulerAngles.X), 0f, 1f);

        hero.Transform.LookAt(dummy.Transform.Position with { Y = Hero.Y });
        // Allows up to six shots, 0.4 s apart, and stops early once the dummy is destroyed and
        // reads as false.
        for (int i = 0; i < 6 && dummy; i++)
        {
            hero.ShootShart();
            Run(0.4f);
        }
        Assert.False(dummy, "the dummy still stands");
    }
}
