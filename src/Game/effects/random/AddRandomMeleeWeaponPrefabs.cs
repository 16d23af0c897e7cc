using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Puts a random melee weapon model from a list in its object's place, as its child.</summary>
public sealed class AddRandomMeleeWeaponPrefabs : Behaviour
{
    internal float _scaleMultiplier = 1f;
    internal AssetTemplate[] _templates = Array.Empty<AssetTemplate>();

    protected override void Start()
    {
        if (_templates.Length == 0) return;
        var weapon = GameObject.Instantiate(_templates[GameRandom.Range(0, _templates.Length)], Transform.Position, Quaternion.Identity, Transform);
        if (weapon == null) return;
        weapon.Transform.LocalScale *= _scaleMultiplier;
        weapon.Transform.LocalRotation = Quaternion.Identity;
    }
}
