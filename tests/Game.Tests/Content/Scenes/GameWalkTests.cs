using Quillmoor.Engine;
using Quillmoor.Game.Content;

namespace Quillmoor.Game.Tests;

/// <summary>
/// The whole game played through its menus from a fresh profile with one device alone, as a player
/// without a mouse would: the consent, the settings with the controls, the statistics and the privacy policy
/// with its analytics log, the store, the level list, the story mode with its map and pause view, the side
/// choice, and a campaign level from the list.
/// </summary>
public sealed class GameWalkTests : IDisposable
{
    private readonly GameTestWorld _game;
    private readonly TestInput _input;
    private bool _pad;

    public GameWalkTests()
    {
        MainMenuController.LoadLevelMenuOnStart = false;
        _game = new GameTestWorld(r =>
        {
            GameContent.Register(r);
            // Until the campaign's scenes are in the content, stand-ins take the level the list asks for.
            if (!r.HasScene(MainMenuController.LevelsScene))
                r.AddScene(MainMenuController.LevelsScene, () => SceneManager.LoadSceneAdditive("Level" + GameModel.LevelIndex));
            if (!r.HasScene("Level1")) r.AddScene("Level1", () => { });
        });
        _input = new TestInput(World);
        ContentAssets.Register(World);
    }

    private World World => _game.World;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_device_alone_walks_every_menu_into_the_story_mode_and_a_campaign_level(bool gamepad)
    {
        _pad = gamepad;
        GameModel.Coins = 60;
        SceneManager.LoadScene(MenuScene.Name);
        Run(1f);

        // The first start's consent: agree, then accept.
        Press();
        Next();
        Press();
        Assert.Equal(1, Prefs.GetInt(PrivacyConsent.AGREED_START_POLICY));

        Choose("ButtonSettings");
        Assert.True(Shown(SettingsScreen.Name));
        Side(-1);
        Assert.Equal(0.9f, GameSettings.MasterVolume.Value, 3);
        Choose("Controls");
        Choose("Row" + InputAction.UseHealthPack);
        if (gamepad) _input.Press(GamepadButton.LeftTrigger);
        else _input.Press(Key.G);
        Assert.Equal(gamepad ? "LeftTrigger" : "G",
            Prefs.GetString(gamepad ? KeyBindings.PadKey(InputAction.UseHealthPack) : KeyBindings.KeysKey(InputAction.UseHealthPack)));
        Back();
        Assert.False(Shown(ControlsScreen.Name));
        Choose("Statistics");
        Assert.True(Shown("StatisticsScreen"));
        Back();
        Choose("Privacy");
        Assert.True(PrivacyPolicy.Instance!.IsUIActive());
        Choose("ButtonShowLog");
        Assert.True(Shown(AnalyticsLogScreen.Name));
        Back();
        Back();
        Assert.False(PrivacyPolicy.Instance.IsUIActive());
        Assert.True(Shown(SettingsScreen.Name));
        Back();
        Assert.False(Shown(SettingsScreen.Name));

        Choose("REVOLVER");
        Assert.True(GameModel.GetWeaponPurchased(WeaponTypes.Pistol2));

        Choose("ButtonLevels");
        Assert.True(Shown(LevelList.Name));
        Back();
        Assert.False(Shown(LevelList.Name));
        Assert.False(World.QuitRequested);

        Choose("ButtonSurvival");
        PlayMatch();
        Back();
        Assert.Equal(0f, Time.TimeScale);
        Choose("Settings");
        Assert.True(Shown(SettingsScreen.Name));
        Back();
        Assert.Equal(0f, Time.TimeScale); // still paused under the closed settings
        Choose("Menu");
        Run(0.5f);
        Assert.Equal(SelectTeamScene.Name, World.ActiveScene);

        Choose("ButtonRed");
        Assert.Equal(2, GameModel.PlayerTeam);
        PlayMatch();
        Back();
        Choose("Levels");
        Run(0.5f);
        Assert.Equal(MenuScene.Name, World.ActiveScene);
        Assert.True(Shown(LevelList.Name));

        Choose("Level1");
        Run(0.5f);
        Assert.Equal(MainMenuController.LevelsScene, World.ActiveScene);
        Assert.Contains("Level1", World.ScenesLoaded);
        Assert.Equal(1, GameModel.LevelIndex);
        Assert.False(World.QuitRequested);
    }

    // Into "Survival" and past its journey map: back skips the map, as the match's back key does.
    private void PlayMatch()
    {
        for (int guard = 0; World.ActiveScene != SurvivalScene.Name && guard < 600; guard++) Step();
        Run(0.5f);
        if (!GameModel.GameStarted) Back();
        Run(0.5f);
        Assert.True(GameModel.GameStarted);
    }

    /// <summary>Moves the highlight of the screen that holds <paramref name="name"/> onto it and presses it.</summary>
    private void Choose(string name)
    {
        var widget = SceneObjects.All<Engine.UI.Selectable>(World).First(s => s.GameObject.Name == name && s.GameObject.ActiveInHierarchy);
        var nav = widget.GameObject.GetComponentInParent<UiNavigation>()!;
        for (int guard = 0; !ReferenceEquals(nav.Focused, widget) && guard < 80; guard++) Next();
        Assert.Same(widget, nav.Focused);
        Press();
    }

    private bool Shown(string name) => SceneObjects.Named(World, name).ActiveInHierarchy;

    private void Next()
    {
        if (_pad) _input.Press(GamepadButton.DpadDown);
        else _input.Press(Key.Down);
    }

    private void Side(int direction)
    {
        if (_pad) _input.Press(direction < 0 ? GamepadButton.DpadLeft : GamepadButton.DpadRight);
        else _input.Press(direction < 0 ? Key.Left : Key.Right);
    }

    private void Press()
    {
        if (_pad) _input.Press(GamepadButton.South);
        else _input.Press(Key.Enter);
    }

    private void Back()
    {
        if (_pad) _input.Press(GamepadButton.Back);
        else _input.Press(Key.Escape);
    }

    private void Step() => _input.Step();

    private void Run(float seconds)
    {
        for (int i = 0; i < seconds * 60f; i++) Step();
    }
}
