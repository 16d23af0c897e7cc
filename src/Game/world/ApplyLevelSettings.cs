/*
 * Turns the loaded level's lighting style into a camera far plane and scene-wide fog. Init
 * searches the world once and uses the first settings found, so the level's objects must already
 * exist.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Applies the loaded campaign level's lighting style to the camera and the scene fog.</summary>
public sealed class ApplyLevelSettings : Behaviour
{
    private const float OpenFarPlane = 1000f;
    private const float FoggyFarPlane = 200f;

    private readonly List<LevelSettings> _found = new();

    public Camera? Camera { get; set; }

    /// <summary>Called once the level has loaded; a level without settings gets the default style.</summary>
    public void Init()
    {
        _found.Clear();
        World.Current.FindComponents(_found);
        var settings = _found.Count > 0 ? _found[0] : null;
        Log.Info("settings = " + (settings?.GameObject.Name ?? "null"));
        SetLighting(settings ? settings!.LightingStyle : LevelLightingStyle.Default);
    }

    public void SetLighting(LevelLightingStyle style)
    {
        Log.Info("SetLighting = " + style);
        switch (style)
        {
            case LevelLightingStyle.FogFar: Fog(75f, 170f); break;
            case LevelLightingStyle.FogMedium: Fog(45f, 100f); break;
            default:
                // Undoes the shorter plane an earlier foggy style may have left; without a camera,
                // only the fog switch changes.
                if (Camera) Camera!.FarClipPlane = OpenFarPlane;
                RenderSettings.Fog = false;
                break;
        }
    }

    private void Fog(float start, float end)
    {
        // Both styles reach full fog (at 170 or 100) before this plane at 200, so distant objects
        // fade out before they are clipped.
        if (Camera) Camera!.FarClipPlane = FoggyFarPlane;
        RenderSettings.Fog = true;
        RenderSettings.FogMode = FogMode.Linear;
        RenderSettings.FogStartDistance = start;
        RenderSettings.FogEndDistance = end;
    }
}
