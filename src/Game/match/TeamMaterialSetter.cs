using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Gives renderers a side's material.</summary>
public sealed class TeamMaterialSetter : Behaviour
{
    /// <summary>Material per side, indexed by side.</summary>
    public Material[] Materials { get; set; } = Array.Empty<Material>();
    public Renderer[] Renderers { get; set; } = Array.Empty<Renderer>();

    public void SetTeam(int teamIndex)
    {
        foreach (var r in Renderers)
            if (r) r.SharedMaterial = Materials[teamIndex];
    }
}
