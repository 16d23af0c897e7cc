namespace Quillmoor.Game;

/// <summary>The clips a shooter plays with one weapon: while firing, running and standing.</summary>
public sealed record WeaponAnimationsInfo
{
    public WeaponAnimationsInfo(string shoot, string run, string idle)
    {
        Shoot = shoot;
        Run = run;
        Idle = idle;
    }

    public string Shoot { get; }
    public string Run { get; }
    public string Idle { get; }
}
