using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Now and then (by <c>_chance</c>) grows a random extra from a list of templates onto its object.</summary>
public sealed class AddRandomPrefab : Behaviour
{
    internal float _chance = 0.05f;
    internal AssetTemplate[] _templates = Array.Empty<AssetTemplate>();

    protected override void Start()
    {
        if (_chance <= GameRandom.Value || _templates.Length == 0) return;
        var extra = GameObject.Instantiate(_templates[GameRandom.Range(0, _templates.Length)], Transform);
        if (extra == null) return;
        extra.Transform.LocalPosition = Vector3.Zero;
        extra.Transform.LocalRotation = Quaternion.Identity;
        extra.Transform.LocalScale = Vector3.One;
    }
}
