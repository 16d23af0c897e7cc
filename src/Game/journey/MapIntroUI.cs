using System.Globalization;
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// The overlay over the journey map at the start of a story scene: the mission number and an in-game date
/// that moves four days a mission, shown at the top or the bottom. It fades out after ten seconds and
/// removes itself; it does not wait for the map's flights.
/// </summary>
public sealed class MapIntroUI : Behaviour
{
    private const float ShownSeconds = 10f;
    private const float FadePerSecond = 2f;
    private const float GoneBelow = 0.1f;
    private const int DaysPerMission = 4;
    private const int YearsAhead = 2;

    public static MapIntroUI? Instance { get; private set; }

    public Label? LevelText { get; set; }
    public Label? TextTop { get; set; }
    public Label? TextDown { get; set; }
    public MapVisuals? MapVisuals { get; set; }

    /// <summary>The opacity of the level label's panel.</summary>
    public CanvasGroup? OverlayGroup { get; set; }

    protected override void Start()
    {
        Instance = this;
        MapRegistry.Init();
        if (LevelText) LevelText!.Text = "Level " + GameModel.Mission.ToString(CultureInfo.InvariantCulture);

        string date = Date(GameModel.Level);
        bool top = GameRandom.Value > 0.5f;
        if (TextTop) TextTop!.Text = top ? date : "";
        if (TextDown) TextDown!.Text = top ? "" : date;
    }

    protected override void Update()
    {
        if (Time.TimeSinceLevelLoad <= ShownSeconds || !OverlayGroup) return;
        OverlayGroup!.Alpha -= FadePerSecond * Time.DeltaTime;
        if (OverlayGroup.Alpha < GoneBelow) GameObject.Destroy(GameObject);
    }

    /// <summary>Shows the squares behind the current town and the destination.</summary>
    public void LateEnableBGPoints()
    {
        if (!MapVisuals) return;
        MapVisuals!.EnablePointBG(GameModel.CurrentPoint);
        MapVisuals.EnablePointBG(GameModel.DestinationPoint);
    }

    // Mission L is 4 L days into the journey, which began two years after the device's present year. Months
    // count as 30 days, so the first 60 days of a year are all January and the last days never pass December.
    private static string Date(int level)
    {
        int days = DaysPerMission * level;
        int years = days / 365;
        int year = years + DeviceClock.Current.Now.Year + YearsAhead;
        int month = Math.Clamp((days - 365 * years) / 30, 1, 12);
        Log.Info("monthsInt = " + month.ToString(CultureInfo.InvariantCulture));
        int day = days % 30 + 1;
        string monthName = DeviceClock.Current.Culture.DateTimeFormat.GetMonthName(month);
        return monthName + " " + day.ToString(CultureInfo.InvariantCulture) + " " + year.ToString(CultureInfo.InvariantCulture);
    }
}
