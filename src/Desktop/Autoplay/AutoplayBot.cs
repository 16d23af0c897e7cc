using System.Globalization;
using Quillmoor.Desktop.Input;
using Quillmoor.Engine;
using Quillmoor.Engine.UI;
using Quillmoor.Game;

namespace Quillmoor.Desktop.Autoplay;

/// <summary>
/// The built-in player. Each frame it looks at the screen as a person would and answers what it sees: it
/// accepts the privacy policy, shops and starts the story mode in the menu, picks the blue side, skips
/// the journey map, plays the match (<see cref="MatchPilot"/>), heals from its packs when low and takes a
/// new gun when the old one is empty. A run started in a campaign level goes on with the campaign: after
/// each win it goes back to the menu and plays the newest open level from the level list; a lost level it
/// tries again. Between its presses it waits a moment, as a person does, and it
/// never calls the game: everything it does goes through the input frame.
/// </summary>
public sealed class AutoplayBot : IInputSource
{
    private const int ThinkFrames = 20;
    private const int SettleFrames = 60;
    private const int LowHealthPercent = 45;

    private readonly ScreenView _screen = new();
    private readonly BotHand _hand = new();
    private readonly MatchPilot _pilot = new();
    private readonly StoreShopper _shopper = new();
    private int _scenesSeen = -1;
    private int _wait;
    private bool _shopping;
    private bool _tripToStore;
    private bool _campaign;

    public void Fill(World world, InputFrame frame)
    {
        frame.Clear();
        // It goes on with the mode the run was started in: a campaign level, or else the story.
        if (_scenesSeen < 0) _campaign = IsCampaign(world.ScenesLoaded[0]);
        if (world.ScenesLoaded.Count != _scenesSeen)
        {
            _scenesSeen = world.ScenesLoaded.Count;
            _wait = SettleFrames;
            _pilot.Reset();
        }
        if (!_hand.Busy)
        {
            _screen.Look(world);
            if (_wait > 0) _wait--;
            else Decide(world, frame);
        }
        _hand.Fill(frame);
    }

    private void Decide(World world, InputFrame frame)
    {
        if (Consent()) return;
        if (_screen.TryFind(Captions.StoryMode, out var story))
        {
            Menu(story);
            return;
        }
        if (_screen.Shows(Captions.Campaign) && _screen.TryFind(Captions.Back, out var back))
        {
            // The level list: back to the store on a shopping trip, else on with the newest open level.
            if (!_tripToStore && _screen.TryFindNewestLevel(out var level)) Press(level.Centre);
            else Press(back.Centre);
            return;
        }
        // A lost level is tried again; a won one is left for the menu and its level list, where the next one waits.
        if (_screen.TryFind(Captions.TryAgain, out var again))
        {
            Press(again.Centre);
            return;
        }
        if (_screen.Shows(Captions.PlayAgain) && _screen.TryFind(Captions.Menu, out var menu))
        {
            Press(menu.Centre);
            return;
        }
        if (_screen.Shows(Captions.ChooseSide))
        {
            if (_screen.TryFind(Captions.Blue, out var blue)) Press(blue.Centre);
            return;
        }
        if (_screen.TryFind(Captions.Resume, out var resume))
        {
            if (_tripToStore && _screen.TryFind(Captions.Levels, out var levels)) Press(levels.Centre);
            else Press(resume.Centre);
            return;
        }
        if (_screen.Shows(Captions.MapHint) && !GameModel.GameStarted)
        {
            _hand.Tap(Key.Escape);
            _wait = ThinkFrames;
            return;
        }
        if (GameModel.GameStarted && GameModel.Player is { } hero && hero) Match(world, hero.Transform, frame);
    }

    // The first start's policy screen: tick the agreement, then accept; a policy opened by mistake is closed.
    private bool Consent()
    {
        if (_screen.TryFind(Captions.Agree, out var agree) && agree.Widget is Toggle { IsOn: false })
        {
            Press(agree.Centre);
            return true;
        }
        if (_screen.TryFind(Captions.Accept, out var accept) || _screen.TryFind(Captions.ClosePolicy, out accept))
        {
            Press(accept.Centre);
            return true;
        }
        return false;
    }

    private void Menu(SeenButton story)
    {
        if (!_shopping)
        {
            _shopping = true;
            _tripToStore = false;
            _shopper.Begin();
        }
        if (!_shopper.Done)
        {
            if (_shopper.Next(_screen, out var press)) Press(press);
            else _wait = ThinkFrames;
            return;
        }
        _shopping = false;
        Press(_campaign && _screen.TryFind(Captions.Campaign, out var campaign) ? campaign.Centre : story.Centre);
    }

    private void Match(World world, Transform hero, InputFrame frame)
    {
        if (!_tripToStore && Coins() >= _shopper.WorthATrip && GameModel.TimeSurvived < 5f)
        {
            _tripToStore = true;
            _hand.Tap(Key.Escape);
            _wait = ThinkFrames;
            return;
        }
        if (HealthPercent() < LowHealthPercent && HealthPack() is { } pack)
        {
            Press(pack);
            return;
        }
        if (!_screen.Shows(Captions.Fire) && _screen.TryFind(Captions.Weapon, out var weapon))
        {
            Press(weapon.Centre);
            return;
        }
        _pilot.Drive(world, hero, frame);
    }

    private static bool IsCampaign(string scene) =>
        scene == MainMenuController.LevelsScene || scene.StartsWith("Level", StringComparison.Ordinal);

    private Vector2? HealthPack()
    {
        foreach (var b in _screen.Buttons)
            if (b.Widget.GameObject.GetComponent<HealthButton>() is not null) return b.Centre;
        return null;
    }

    // The HUD's figures, read as the player reads them.
    private static int HealthPercent() => Figure(GameUIView.Instance?.HealthText, 100);

    private static int Coins() => Figure(GameUIView.Instance?.GoldText, 0);

    private static int Figure(Label? label, int otherwise) =>
        label is not null && int.TryParse(label.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) ? n : otherwise;

    private void Press(Vector2 at)
    {
        _hand.Click(at);
        _wait = ThinkFrames;
    }
}
