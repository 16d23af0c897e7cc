/*
 * Handles the player's friendly speech, which reaches OnPlayersFriendlySpeech through a delegate
 * made in the constructor. A hostile soldier within hearing must pass two tests before
 * SetFriendly; an ally skips them and goes straight to its bubble. SetFriendly and SetEnemy mirror
 * each other: flag, hit zone and target change together. Damage by the player leads back to
 * SetEnemy through OnGetDamage.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game;

// The player's friendly speech: a soldier near the player may become an ally, one at a time.
public sealed partial class EnemyStickman
{
    public const string FriendSpeechState = "EnemyFriendSpeech";

    private const float HearingDistance = 50f;
    private const float FriendNearDistance = 100f;
    private const float BubbleSpacing = 2f;
    private static readonly Vector3 FriendHitZone = new(0.75f, 5f, 0.75f);
    private static readonly Vector3 EnemyHitZone = new(4.27f, 5f, 4.27f);

    public void OnPlayersFriendlySpeech()
    {
        var player = GameModel.Player;
        if (!player) return;
        if (!_friendlyToPlayer)
        {
            if (Vector3.Distance(player!.Transform.Position, Transform.Position) >= HearingDistance) return;
            if (!_canBeFriendly || IsEnemyFriendNearStickman())
            {
                GameModel.LogFlurryEvent("Unsuccessfully tried to make a friend");
                return;
            }
            GameModel.LogFlurryEvent("Made Friend");
            SetFriendly();
        }
        PlayFriendlyDialog();
    }

    /// <summary>Some ally already stands within 100 units of the player.</summary>
    public bool IsEnemyFriendNearStickman()
    {
        var player = GameModel.Player;
        if (!player) return false;
        var list = GameModel.EnemiesList;
        for (int i = 0; i < list.Count; i++)
        {
            var e = list[i];
            // The distance runs from the ally to the player, not to this soldier, so an ally 100
            // units or more away does not stop a second one.
            if (e && e.IsFriendlyToPlayer && Vector3.Distance(e.Transform.Position, player!.Transform.Position) < FriendNearDistance) return true;
        }
        return false;
    }

    /// <summary>An ally's hit zone narrows, so the player's aim passes it by.</summary>
    public void SetFriendly()
    {
        _friendlyToPlayer = true;
        if (_enemyHitZone) _enemyHitZone!.LocalScale = FriendHitZone;
        // Must follow the flag: the search leaves the hero out when it is set, and searching first
        // could pick the player again.
        FindClosestTarget();
    }

    public void SetEnemy()
    {
        _friendlyToPlayer = false;
        if (_enemyHitZone) _enemyHitZone!.LocalScale = EnemyHitZone;
        FindClosestTarget();
    }

    public void PlayFriendlyDialog()
    {
        float now = Time.TimeSinceLevelLoad;
        // A bubble shown at 10 s blocks the next one up to and including 12 s.
        if (lastFriendDisplayTime >= now - BubbleSpacing || !_friendBubble) return;
        _friendBubble!.GameObject.SetActive(true);
        lastFriendDisplayTime = now;
        _friendBubble.Play(FriendSpeechState, 0, 0f);
    }

    /// <summary>Shooting an ally turns it against the player at once.</summary>
    public override void OnGetDamage(bool byPlayer)
    {
        // GetDamage calls this before it tests for death, so a fatal shot by the player also ends
        // the friendship first.
        if (!_friendlyToPlayer || !byPlayer) return;
        SetEnemy();
        GameModel.LogFlurryEvent("Made Friend an Enemy");
    }
}
