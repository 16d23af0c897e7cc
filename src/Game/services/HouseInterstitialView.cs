using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// Shows the house interstitial when an advert network opens one: a full-screen card for one of the game's
/// own modes, a new card each time, that the player may close once a short countdown has run. The game's
/// time stands still meanwhile, so the countdown runs on the unscaled clock.
/// </summary>
public sealed class HouseInterstitialView : Behaviour
{
    public const float CountdownSeconds = 5f;

    private static readonly string[] Seconds = { "0", "1", "2", "3", "4", "5" };

    private float _left;
    private int _card = -1;
    private int _shownSecond = -1;

    public GameObject? Screen { get; set; }
    public GameObject[] Cards { get; set; } = Array.Empty<GameObject>();

    /// <summary>The seconds still to wait, shown where the close button will be.</summary>
    public Label? CountdownText { get; set; }
    public GameObject? Countdown { get; set; }
    public GameObject? CloseButton { get; set; }

    protected override void Awake()
    {
        if (Screen) Screen!.SetActive(false);
    }

    protected override void OnEnable() => HouseInterstitial.Opened += Open;

    protected override void OnDisable() => HouseInterstitial.Opened -= Open;

    private void Open(string network)
    {
        if (Cards.Length > 0) _card = (_card + 1) % Cards.Length;
        for (int i = 0; i < Cards.Length; i++) Cards[i].SetActive(i == _card);
        _left = CountdownSeconds;
        _shownSecond = -1;
        if (Screen) Screen!.SetActive(true);
        ShowCountdown();
    }

    protected override void Update()
    {
        if (!Screen || !Screen!.ActiveSelf || _left <= 0f) return;
        _left -= Time.UnscaledDeltaTime;
        ShowCountdown();
    }

    /// <summary>The close button and Escape: nothing until the countdown has run.</summary>
    public void Close()
    {
        if (_left > 0f || !Screen || !Screen!.ActiveSelf) return;
        Screen.SetActive(false);
        HouseInterstitial.Close();
    }

    private void ShowCountdown()
    {
        bool waiting = _left > 0f;
        if (Countdown) Countdown!.SetActive(waiting);
        if (CloseButton) CloseButton!.SetActive(!waiting);
        int second = Math.Clamp((int)MathF.Ceiling(_left), 0, Seconds.Length - 1);
        if (second == _shownSecond || !CountdownText) return;
        _shownSecond = second;
        CountdownText!.Text = Seconds[second];
    }
}
