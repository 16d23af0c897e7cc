/*
 * Opens, fills and closes one panel with a progress bar, which other code reaches through the
 * static Instance set in Awake.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>The HUD's capture panel, shared by every base the hero stands in.</summary>
public sealed class CaptureUI : Behaviour
{
    public static CaptureUI? Instance { get; private set; }

    public GameObject? Panel { get; set; }
    public Image? ProgressBarImage { get; set; }

    protected override void Awake() => Instance = this;

    public void StartCapture()
    {
        if (Panel) Panel!.SetActive(true);
        // EndCapture leaves the fill as it was, so emptying it here keeps the last capture's
        // progress from showing.
        if (ProgressBarImage) ProgressBarImage!.FillAmount = 0f;
    }

    public void EndCapture()
    {
        if (Panel) Panel!.SetActive(false);
    }

    public void SetCaptureProgress(float progress)
    {
        if (ProgressBarImage) ProgressBarImage!.FillAmount = progress;
    }
}
