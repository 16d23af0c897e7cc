using Quillmoor.Engine;

namespace Quillmoor.Game;

// Hurt, death, and the doors and capture bases the hero walks into.
public sealed partial class StickmanController
{
    private const float DeathViewBack = 3f;

    /// <summary>
    /// After every damage to the hero: a cry when it was an attack, and once health is below 0 (exactly 0
    /// still lives) the hero leaves a body, the view backs off and stays, and the match is over.
    /// </summary>
    public void OnGetDamage(bool attack)
    {
        if (attack && _sounds) _sounds!.PlayGetDamage();
        if (GameModel.Health >= 0f) return;
        if (GameModel.GodMode && Application.IsEditor) return;

        GameFactory.CreateRagdoll(Transform.Position, Transform.Rotation);
        GameModel.ActiveWeapon = WeaponTypes.None;
        GameModel.LogFlurryEvent("Died");
        if (_camera)
        {
            var view = _camera!.Transform;
            view.Position -= view.Forward * DeathViewBack;
            view.SetParent(Transform.Parent);
        }
        var marker = TargetIndicator.Instance;
        if (marker) marker!.Transform.Position = TargetIndicator.Parked;
        GameModel.OnGameOverInvoke();
        GameObject.Destroy(GameObject);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Doors") && other.GetComponent<DoorPortal>() is { } door) door.OnPlayerEnter();
        if (other.CompareTag("OuterBase") && other.GetComponent<OuterBase>() is { } outerBase) outerBase.OnPlayerEnter();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag("OuterBase") && other.GetComponent<OuterBase>() is { } outerBase) outerBase.OnPlayerExit();
    }
}
