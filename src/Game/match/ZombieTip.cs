using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The tip shown to the zombie side when it touches a pickup it cannot use.</summary>
public sealed class ZombieTip : Behaviour
{
    public static ZombieTip? Instance { get; private set; }

    public GameObject? Visuals { get; set; }

    protected override void Awake()
    {
        if (Visuals) Visuals!.SetActive(false);
        Instance = this;
    }

    public void ShowTip()
    {
        if (Visuals) Visuals!.SetActive(true);
    }
}
