using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>
/// The hero of the zombie side. It shares the turning pad, the turn button, the gravity and the ray fan of
/// the gun-side hero, but it only bites: one strike of 0.32 s per press that harms and heals, its upper body
/// and legs play apart, walking costs food instead of stamina, and it takes no part in doors or bases.
/// It is the match's <see cref="GameModel.PlayerZombie"/>; <see cref="GameModel.Player"/> stays empty.
/// </summary>
public sealed class StickmanControllerZombie : Behaviour
{
    private const float StrikeTime = 0.32f;
    private const float BiteInterval = 0.03f;
    private const float BiteReach = 5f;
    private const float FoodPerSecond = 0.001f;

    /// <summary>Units per second the joystick drives the zombie at full deflection; it never tires.</summary>
    internal const float DriveSpeed = 9f;

    internal CharacterMover? cc;
    internal AnimationPlayer? _characterAnimationTop;
    internal AnimationPlayer? _characterAnimationLegs;
    internal bool _shooting;
    internal bool _running;
    internal string SHOOT = "Shoot";
    internal string RUN = "Run";
    internal string IDLE = "Idle";
    internal StickmanSounds? _sounds;
    internal Camera? _camera;
    internal PointerHooks? _turningPadHooks;
    internal float _lastImpactTime;

    private readonly TurningPad _turningPad = new();
    private HeroControls? _controls;

    protected override void Start()
    {
        _controls = new HeroControls(GameUIView.Instance, _turningPadHooks, ShootShart, ShootStop, OnRotate180, OnBeginPressLR, OnEndPressLR);
        _controls.Bind();
        cc = GetComponentInChildren<CharacterMover>();
        GameModel.PlayerZombie = this;
        _controls.Drive(Transform, cc, DriveSpeed);
    }

    protected override void OnEnable() => GameModel.OnGetDamage += OnGetDamage;

    protected override void OnDisable() => GameModel.OnGetDamage -= OnGetDamage;

    protected override void OnDestroy() => _controls?.Unbind();

    public void OnBeginPressLR() => _turningPad.Begin();

    public void OnEndPressLR() => _turningPad.End();

    public void OnRotate180() => Transform.Rotate(Vector3.UnitY, 180f, Space.World);

    /// <summary>One strike; a press while one shows does not restart its clip.</summary>
    public void ShootShart()
    {
        _shooting = true;
        PlayAnimationTop(SHOOT);
        if (!_running) PlayAnimationLegs(SHOOT);
        Invoke(_shootStop ??= ShootStop, StrikeTime);
    }

    private Action? _shootStop; // made once, so a strike allocates nothing

    public void ShootStop() => _shooting = false;

    // No wait after the load, no match-started check and no height band, unlike the gun-side hero.
    protected override void LateUpdate()
    {
        float dt = Time.DeltaTime;
        if (cc) HeroGravity.Apply(cc!, dt);
        _turningPad.Turn(Transform);
        // The player's shoot keys and buttons bite, so the zombie side plays with a pad too.
        if (Input.GetActionDown(InputAction.Shoot)) ShootShart();
        if (Input.GetActionUp(InputAction.Shoot)) _shooting = false;
        if (_shooting && !_running && TopShootTime() == 0f) PlayAnimationTop(SHOOT);
        if (_shooting && Time.TimeSinceLevelLoad - _lastImpactTime > BiteInterval) Bite(dt);

        float h = Input.GetAxis(InputState.Horizontal);
        float v = Input.GetAxis(InputState.Vertical);
        if (v != 0f)
        {
            PlayAnimationLegs(RUN);
            _running = true;
            if (!_shooting) PlayAnimationTop(RUN);
            GameModel.Food -= FoodPerSecond * dt;
        }
        if (h != 0f || v != 0f) return;
        _running = false;
        if (_shooting) return;
        PlayAnimationTop(IDLE);
        PlayAnimationLegs(IDLE);
    }

    /// <summary>A bite within reach draws blood, harms the unit (soldiers three times as much) and heals the hero fully.</summary>
    private void Bite(float dt)
    {
        var enemy = EnemyRayFan.EnemyInFront(Transform);
        if (enemy && Vector3.Distance(Transform.Position, enemy!.Transform.Position) < BiteReach)
        {
            switch (enemy.BloodType)
            {
                case BloodType.RedBlood:
                    GameFactory.CreateBloodImpact(enemy.RandomBloodPoint, Transform.Rotation);
                    break;
                case BloodType.ZombieBlood:
                    GameFactory.CreateZombieBloodImpact(enemy.RandomBloodPoint, Transform.Rotation);
                    break;
            }
            enemy.GetDamage(dt * (enemy.Team <= 0 ? 10f : 30f), true);
            GameModel.RestoreHealthStickman();
        }
        _lastImpactTime = Time.TimeSinceLevelLoad;
    }

    /// <summary>A cry at each attack; below 0 health the zombie leaves its body and the match is over.</summary>
    public void OnGetDamage(bool attack)
    {
        if (attack && _sounds) _sounds!.PlayGetDamage();
        if (GameModel.Health >= 0f) return;
        if (GameModel.GodMode && Application.IsEditor) return;

        GameFactory.CreateRagdollZombie(Transform.Position, Transform.Rotation);
        GameModel.LogFlurryEvent("Died");
        if (_camera) _camera!.Transform.SetParent(Transform.Parent);
        GameModel.OnGameOverInvoke();
        GameObject.Destroy(GameObject);
    }

    /// <summary>A strike that shows is never cut short.</summary>
    private void PlayAnimationTop(string clip)
    {
        if (!_characterAnimationTop) return;
        if (IsShowingStrike(_characterAnimationTop!)) return;
        PlayAsCurrent(_characterAnimationTop!, clip);
    }

    /// <summary>The legs finish a strike too, unless the zombie is running.</summary>
    private void PlayAnimationLegs(string clip)
    {
        if (!_characterAnimationLegs) return;
        if (IsShowingStrike(_characterAnimationLegs!) && !_running) return;
        PlayAsCurrent(_characterAnimationLegs!, clip);
    }

    private static void PlayAsCurrent(AnimationPlayer player, string clip)
    {
        if (player[clip] is { } state) player.Clip = state.Clip;
        player.Play(clip);
    }

    private bool IsShowingStrike(AnimationPlayer player) => player.Clip?.Name == SHOOT && player.IsPlaying;

    private float TopShootTime() => _characterAnimationTop && _characterAnimationTop![SHOOT] is { } strike ? strike.Time : 0f;
}
