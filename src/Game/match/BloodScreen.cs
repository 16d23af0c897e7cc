using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>A red overlay that flashes on every hit and fades out over one second of game time.</summary>
public sealed class BloodScreen : Behaviour
{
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
        if (BloodImage) BloodImage!.Alpha = 1f;
    }
}
