using Quillmoor.Engine;

namespace Quillmoor.Game.Content;

/// <summary>
/// The canvas that shows what the desktop's stand-in services open (the house interstitial and the review
/// dialog) over whatever scene is running. Made once per run; it survives every scene load.
/// </summary>
public static class ServiceOverlay
{
    public const string Name = "ServiceOverlay";

    /// <summary>Above every scene's interface and the consent screens.</summary>
    public const int SortOrder = 100;

    /// <summary>Makes the overlay in the current world; make it after the art is registered, since the cards use its icons.</summary>
    public static GameObject Create() => World.Current.Build(() =>
    {
        var canvas = UiKit.Canvas(Name, SortOrder);
        GameObject.DontDestroyOnLoad(canvas.GameObject);
        HouseInterstitialScreen.Build(canvas.Transform);
        ReviewDialogScreen.Build(canvas.Transform);
        return canvas.GameObject;
    });
}
