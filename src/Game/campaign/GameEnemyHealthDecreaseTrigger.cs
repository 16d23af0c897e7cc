using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// A volume that hurts both sides: an enemy takes damage scaled by <see cref="Amount"/> as it enters (and
/// while it stays, with <see cref="OnStay"/>); the hero takes a random share of it once, on entry.
/// </summary>
public sealed class GameEnemyHealthDecreaseTrigger : Behaviour
{
    public const string EnemyTag = "Enemy";

    public float Amount { get; set; } = 1f;
    public bool OnStay { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(EnemyTag))
        {
            HurtEnemy(other);
        }
        else if (other.CompareTag(StickmanController.PlayerTag))
        {
            GameModel.DecreaseHealthByAttack(GameRandom.Value * Amount);
            GameModel.OnHealthChangedInvoke();
            Log.Info("health = " + GameModel.CombinedHealth().ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!OnStay) return;
        if (other.CompareTag(EnemyTag)) HurtEnemy(other);
        else if (other.CompareTag(StickmanController.PlayerTag)) GameModel.OnHealthChangedInvoke();
    }

    private void HurtEnemy(Collider other)
    {
        if (other.GetComponent<EnemyBase>() is { } enemy) enemy.GetDamage(Amount * Time.DeltaTime, true);
    }
}
