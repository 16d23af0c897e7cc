using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>A HUD kill counter: "x" and the count, smaller from four digits on so it still fits.</summary>
public sealed class KillsStatsLabel : Behaviour
{
    public const float NormalSize = 80f;
    public const float LongSize = 45f;

    public Label? Text { get; set; }

    public void SetNumber(int killCount)
    {
        if (!Text) return;
        HudText.Write(Text!, "x", killCount);
        Text!.FontSize = killCount < 1000 ? NormalSize : LongSize;
    }
}
