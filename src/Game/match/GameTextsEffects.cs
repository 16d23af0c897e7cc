using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// The comic text that pops up when the player kills an enemy. A lone kill shows a style-0 burst now and
/// then; kills that follow within 9 s while a pop-up shows chain into a streak, whose titles (styles 1 to 4)
/// come one after another, each once the pop-up before it has played.
/// </summary>
public sealed class GameTextsEffects : Behaviour
{
    public const string PopUpState = "TextEffect";
    private const float QuietSeconds = 0.5f;
    private const float LoneKillChance = 0.7f;
    private const float StreakWindow = 9f;
    private const int TopStyle = 4;

    private int _activeText;
    private int _killStreak;
    private float _timerLastKill;
    private float _activeEffect;
    private int _shownStyle = -1;

    /// <summary>One entry per style, 0 to 4.</summary>
    public TextEffectParams[] TextParams { get; set; } = Array.Empty<TextEffectParams>();

    public Label? Text { get; set; }
    public StateAnimator? Animation { get; set; }
    public GameObject? ToonExpl0 { get; set; }
    public GameObject? ToonExpl1 { get; set; }
    public Image? OutlineImage0 { get; set; }
    public Image? OutlineImage1 { get; set; }

    /// <summary>Seconds the current pop-up still counts as shown.</summary>
    public float ActiveEffect => _activeEffect;

    protected override void OnEnable() => GameModel.OnKillEnemy += OnKillEvent;

    protected override void OnDisable() => GameModel.OnKillEnemy -= OnKillEvent;

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        _timerLastKill += dt;
        if (_activeEffect > 0f) _activeEffect -= dt;
        if (_killStreak > 0 && _activeEffect <= 0f) ShowNextText();
    }

    public void OnKillEvent()
    {
        if (Quiet()) return;
        bool chained = (_activeEffect > 0f || _killStreak > 0) && _timerLastKill < StreakWindow;
        _timerLastKill = 0f;
        if (chained)
        {
            _killStreak = Math.Min(Math.Max(_killStreak, _shownStyle) + 1, TopStyle);
            if (_activeText == 0) _activeText = Math.Clamp(_shownStyle + 1, 1, TopStyle);
            return;
        }
        _activeText = 0;
        _killStreak = 0;
        _shownStyle = -1;
        ShowNextText();
    }

    private void ShowNextText()
    {
        if (Quiet()) return;
        if (_activeText == 0)
        {
            if (GameRandom.Value > LoneKillChance) SetText(0);
            return;
        }
        SetText(_activeText);
        if (_activeText < _killStreak) _activeText++;
        else
        {
            _activeText = 0;
            _killStreak = 0;
        }
    }

    private void SetText(int style)
    {
        if (Quiet() || style >= TextParams.Length) return;
        if (Animation) Animation!.GameObject.SetActive(true);
        if (ToonExpl0) ToonExpl0!.SetActive(false);
        if (ToonExpl1) ToonExpl1!.SetActive(false);
        var burst = GameRandom.Value < 0.5f ? ToonExpl0 : ToonExpl1;
        if (burst) burst!.SetActive(true);
        var p = TextParams[style];
        if (OutlineImage0) OutlineImage0!.Color = p.ExplOutline;
        if (OutlineImage1) OutlineImage1!.Color = p.ExplOutline;
        if (Text) Text!.Text = p.GetRandomText();
        if (Animation && Animation!.Play(PopUpState)) _activeEffect = Animation.GetCurrentState().Length;
        _shownStyle = style;
    }

    private static bool Quiet() => Time.TimeSinceLevelLoad < QuietSeconds;
}
