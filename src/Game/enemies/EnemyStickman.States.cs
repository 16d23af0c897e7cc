/*
 * Runs the soldier through _action: the Start methods set sound, muzzle, clip and state, and the
 * matching Action method then runs on each update until another state takes over. Idle finds a
 * target and chooses Follow or Shoot; Follow returns to Idle when the target is near and seen. A
 * burst that passes _attackStopTime leads to the flanking run, its way back, and then Follow.
 * Idle, Follow and Shoot share dist and _canSeeTarget and refresh both before deciding.
 */
using Quillmoor.Engine;

namespace Quillmoor.Game;

// The soldier's states: Idle, Follow, Shoot, and the flanking run after a burst with its way back.
// Idle and Follow decide only on a decision tick, every 0.1 to 0.2 s.
public sealed partial class EnemyStickman
{
    // Made once, so changing state, starting the timed calls or hearing the hero allocates nothing.
    private readonly Action _idle, _follow, _fireFlank, _fireFlankReturn, _shoot, _pauseFiring;
    private readonly Action _init, _newFlank, _findClosestTarget, _lateEnableAgent;
    private readonly GameModel.GameAction _hearFriendlySpeech;
    private AnimationState? _shootState;

    public EnemyStickman()
    {
        _idle = ActionIdle;
        _follow = ActionFollow;
        _fireFlank = ActionFireFlank;
        _fireFlankReturn = ActionFireFlankReturn;
        _shoot = ActionShoot;
        _pauseFiring = PauseFiring;
        _init = Init;
        _newFlank = NewFlank;
        _findClosestTarget = FindClosestTarget;
        _lateEnableAgent = LateEnableAgent;
        _hearFriendlySpeech = OnPlayersFriendlySpeech;
    }

    private const float MaxFollowDistance = 120f;
    private const float OffScreenFollowDistance = 60f;
    private const float CaptureReach = 5f;

    /// <summary>The clip set follows the player's gun; the soldier's own gun decides only model, flash, sound and damage.</summary>
    private WeaponAnimationsInfo Clips => WeaponsAnimationDictionary![GameModel.ActiveWeapon];

    public string ShootAnimationName => Clips.Shoot;

    internal void StartIdle()
    {
        SetFootsteps(false);
        MuzzleOff();
        Play(Clips.Idle);
        if (_agent && _agent!.IsOnNavMesh) _agent.SetDestination(Transform.Position);
        _action = _idle;
    }

    internal void StartFollow()
    {
        SetFootsteps(true);
        MuzzleOff();
        Play(Clips.Run);
        _action = _follow;
    }

    internal void StartFireFlank()
    {
        SetFootsteps(true);
        MuzzleOff();
        Play(Clips.Run);
        _fireFlankTimer = 2.4f + GameRandom.Value;
        if (_agent) _agent!.TurningSpeed = 1500f;
        if (_target)
        {
            // Whole numbers from -100 to 99 on each axis around the target, so the run can lead
            // far off to any side; with no target the former point stays.
            int a = GameRandom.RangeInclusive(-100, 99);
            int b = GameRandom.RangeInclusive(-100, 99);
            _flankPosAttack = _target!.Position + new Vector3(a, 0f, b);
        }
        _action = _fireFlank;
    }

    internal void StartShoot()
    {
        SetFootsteps(false);
        if (_weaponsView) _weaponsView!.SetWeaponFiring(true, true, _weapon);
        Play(Clips.Shoot);
        // A fresh limit of 0 to 3 s is drawn at each start, also when ActionShoot restarts the
        // clip, so firing can last longer than 3 s in all.
        _attackStopTime = Time.TimeSinceLevelLoad + 3f * GameRandom.Value;
        if (_sounds) _sounds!.PlaySound(_weapon);
        if (SingleShot)
        {
            // Single-shot guns do their damage here, since ActionShoot skips CauseDamage for them;
            // the flash goes out 0.2 s later.
            CauseDamage();
            Invoke(_pauseFiring, 0.2f);
        }
        _action = _shoot;
    }

    private void ActionIdle()
    {
        if (!_target)
        {
            // The search repeats on each update, without waiting for a tick, until a target turns
            // up.
            FindClosestTarget();
            return;
        }
        UpdateCanSeeTarget();
        Transform.LookAt(_target!.Position);
        if (!DecisionTick()) return;
        dist = DistanceToTarget;
        if (dist > _playerRadiusShoot + 2f) StartFollow();
        else if (_canSeeTarget) StartShoot();
    }

    private void ActionFollow()
    {
        if (!_target)
        {
            StartIdle();
            return;
        }
        RunClipIfStill();
        UpdateCanSeeTarget();
        dist = DistanceToTarget;
        // The distance test comes first, so a soldier too far away does not spend its tick; its
        // agent keeps the destination it had.
        if (TooFarToBother() || !DecisionTick()) return;
        if (_targetOuterBase)
        {
            GoTo(_flankPos);
            if (Vector3.Distance(Transform.Position, _targetOuterBase!.Transform.Position) < CaptureReach) _targetOuterBase.ContinueCapture(Team);
        }
        else if ((dist > _playerRadiusShoot || _timeSeeingPlayer < 0.3f) && _agent && _agent!.IsOnNavMesh)
        {
            _agent.SetDestination(_flanking ? _flankPos : _target!.Position);
        }
        else
        {
            // Reached when the target is within the radius and has been seen for 0.3 s, but also
            // when there is no agent on the mesh to walk with.
            StartIdle();
        }
    }

    private void ActionFireFlank()
    {
        RunClipIfStill();
        GoTo(_flankPosAttack);
        _fireFlankTimer -= Time.DeltaTime;
        if (_fireFlankTimer >= 0f) return;
        _fireFlankTimer = 3f;
        _action = _fireFlankReturn;
    }

    private void ActionFireFlankReturn()
    {
        RunClipIfStill();
        if (_target) GoTo(_target!.Position);
        _fireFlankTimer -= Time.DeltaTime;
        if (_fireFlankTimer < 0f) StartFollow();
    }

    private void ActionShoot()
    {
        if (!_target)
        {
            StartIdle();
            return;
        }
        UpdateCanSeeTarget();
        Transform.LookAt(_target!.Position);
        float now = Time.TimeSinceLevelLoad;
        // CauseDamage stamps _lastImpactTime when it hits, so hits lie more than 0.03 s apart: at
        // 0.02 s a frame every second frame hurts, at 0.04 s each one.
        if (_lastImpactTime < now - 0.03f && !SingleShot) CauseDamage();
        dist = DistanceToTarget;
        if (TooFarToBother()) return;
        if (now > _attackStopTime)
        {
            // Chosen now for the Follow state that comes after the run; the run itself heads for
            // _flankPosAttack.
            NewFlank();
            StartFireFlank();
            return;
        }
        if (dist > _playerRadiusShoot + 2f || !_canSeeTarget) StartFollow();
        var shoot = _characterAnimationTop ? ShootState() : null;
        // Has the last word over the test above: a hidden target 3 units away sets Follow first,
        // then StartShoot replaces it if the clip stands at 0.
        if ((shoot is null || shoot.Time == 0f) && (_canSeeTarget || dist < 4f)) StartShoot();
    }

    /// <summary>
    /// The top player's playback of the shoot clip, looked up again only when the player's gun changes
    /// the clip's name: a player's clips are never taken away and their names are its own.
    /// </summary>
    private AnimationState? ShootState()
    {
        var name = ShootAnimationName;
        if (_shootState is null || _shootState.Name != name) _shootState = _characterAnimationTop![name];
        return _shootState;
    }

    /// <summary>Switches the muzzle effect off.</summary>
    public void PauseFiring() => MuzzleOff();

    /// <summary>For an animation event: the burst is over.</summary>
    public void ShootStop()
    {
        MuzzleOff();
        StartIdle();
    }

    /// <summary>Handguns and long guns hurt once per shot; the automatics every qualifying frame.</summary>
    private bool SingleShot => WeaponsModel.GetWeaponsCategory(_weapon) is WeaponCategory.Pistol or WeaponCategory.Rifle;

    /// <summary>
    /// Asking uses the tick up, so call it after any test that may return early. The timer restarts
    /// from 0: at 0.17 s against a limit of 0.15 the extra 0.02 is dropped.
    /// </summary>
    private bool DecisionTick()
    {
        if (_updateAITimer <= _updateAITimerMax) return false;
        _updateAITimer = 0f;
        return true;
    }

    /// <summary>
    /// Reads dist, so callers must set it first. At 61 units it holds for a soldier off screen but
    /// not for one in view; at 121 for both.
    /// </summary>
    private bool TooFarToBother() => dist > MaxFollowDistance || (dist > OffScreenFollowDistance && !HeadVisible);

    private void MuzzleOff()
    {
        if (_weaponsView) _weaponsView!.SetWeaponFiring(false, true, GameModel.ActiveWeapon);
    }

    private void SetFootsteps(bool on)
    {
        if (_footstepSounds) _footstepSounds!.Enabled = on;
    }

    private void RunClipIfStill()
    {
        // Clips is read at each restart, so a change of the player's gun shows here once the
        // present clip has stopped.
        if (_characterAnimationTop && !_characterAnimationTop!.IsPlaying) _characterAnimationTop.Play(Clips.Run);
    }

    private void GoTo(Vector3 destination)
    {
        if (_agent) _agent!.SetDestination(destination);
    }

    private void Play(string clip)
    {
        if (_characterAnimationTop) _characterAnimationTop!.Play(clip);
    }
}
