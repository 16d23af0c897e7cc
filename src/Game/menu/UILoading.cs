using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game;

/// <summary>A full-screen picture over the menu as it opens, fading out over one second and then gone.</summary>
public sealed class UILoading : Behaviour
{
    public Image? Image { get; set; }

    protected override void Start()
    {
        if (Image) Image!.Color = Image.Color.WithAlpha(1f);
    }

    protected override void Update()
    {
        if (!Image) return;
        float opacity = Image!.Color.A - Time.DeltaTime;
        Image.Color = new Color(1f, 1f, 1f, opacity);
        if (opacity < 0f) GameObject.Destroy(Image.GameObject);
    }
}
