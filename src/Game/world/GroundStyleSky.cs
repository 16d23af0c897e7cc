using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// Gives the fog and the sky the colour of the chosen ground style, so the horizon melts into the ground's
/// palette; from mission 7 on the mission's own fog colour is laid over it.
/// </summary>
public sealed class GroundStyleSky : Behaviour
{
    /// <summary>Sky and fog colour per ground style A to E.</summary>
    public Color[] Colors { get; set; } = Array.Empty<Color>();

    protected override void Start()
    {
        var color = Colors[(int)GameModel.BackgroundType];
        RenderSettings.FogColor = color;
        var camera = Camera.Main;
        if (camera) camera!.BackgroundColor = color;
    }
}
