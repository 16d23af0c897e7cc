using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Tints sprites in a side's colour.</summary>
public sealed class SpritesTeamMaterialSetter : Behaviour
{
    /// <summary>Colour per side, indexed by side.</summary>
    public Color[] Colors { get; set; } = Array.Empty<Color>();
    public SpriteRenderer[] Renderers { get; set; } = Array.Empty<SpriteRenderer>();

    public void SetTeam(int teamIndex)
    {
        foreach (var r in Renderers)
            if (r) r.Color = Colors[teamIndex];
    }
}
