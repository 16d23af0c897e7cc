using Quillmoor.Engine;

namespace Quillmoor.Game.Content.Figures;

/// <summary>
/// A built stick figure: its root (where a whole-body animation player goes), the two halves an upper-body
/// and a legs player go on, its head, its materials and the attach points of its arm sets.
/// </summary>
public sealed class StickFigure
{
    private readonly Dictionary<ArmTypes, GameObject> _armSets;

    internal StickFigure(GameObject root, Material body, Material? band, Dictionary<ArmTypes, GameObject> armSets)
    {
        Root = root;
        BodyMaterial = body;
        BandMaterial = band;
        _armSets = armSets;
        Body = root.Transform.Find(FigureBones.Body)!;
        Upper = root.Transform.Find(FigureBones.UpperPath)!;
        Head = root.Transform.Find(FigureBones.HeadPath)!.GetComponent<LimbRenderer>()!;
    }

    public GameObject Root { get; }

    /// <summary>The pivot at the feet; the legs player of a split figure goes here.</summary>
    public Transform Body { get; }

    /// <summary>The spine and all above it; the upper-body player of a split figure goes here.</summary>
    public Transform Upper { get; }

    /// <summary>The filled round head, which tells whether the figure is on screen.</summary>
    public LimbRenderer Head { get; }

    public Material BodyMaterial { get; }
    public Material? BandMaterial { get; }

    public IEnumerable<ArmTypes> ArmSets => _armSets.Keys;

    /// <summary>The arm set "Arms" + <paramref name="arms"/>, or null when this figure has none.</summary>
    public GameObject? ArmSet(ArmTypes arms) => _armSets.GetValueOrDefault(arms);

    /// <summary>Where that arm set's right hand holds a weapon, or null when the figure has no such set.</summary>
    public Transform? WeaponHolder(ArmTypes arms) => Holder(arms, FigureBones.WeaponHolder);

    /// <summary>Where that arm set's left hand holds a shield, or null when the figure has no such set.</summary>
    public Transform? ShieldHolder(ArmTypes arms) => Holder(arms, FigureBones.ShieldHolder);

    private Transform? Holder(ArmTypes arms, string bone) =>
        ArmSet(arms) is null ? null : Root.Transform.Find(FigureBones.ArmPath(arms, bone));
}
