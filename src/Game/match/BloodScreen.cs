using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>A red overlay that flashes on every hit and fades out over one second of game time; gentler when the player asked for it.</summary>
public sealed class BloodScreen : Behaviour
{
    // How strong the flash is for a player who asked for gentler flashes.
    public const float ToneDown = 0.3f;

    public CanvasGroup? BloodImage { get; set; }

    protected override void OnEnable() => GameModel.OnGetDamage += OnGetDamage;

    protected override void OnDisable() => GameModel.OnGetDamage -= OnGetDamage;

    protected override void Start()
    {
        if (BloodImage) BloodImage!.Alpha = 0f;
    }

    protected override void Update()
    {
        if (BloodImage && BloodImage!.Alpha > 0f) BloodImage.Alpha -= Time.DeltaTime;
    }

    private void OnGetDamage(bool attack)
    {
        if (BloodImage) BloodImage!.Alpha = GameSettings.ReduceFlashes.Value ? ToneDown : 1f;
    }
}
