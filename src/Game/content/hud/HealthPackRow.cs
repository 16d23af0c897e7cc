using Quillmoor.Engine;
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Content;

/// <summary>
/// The match HUD's row of health-pack buttons, left to right, one shown per pack held; pressing one heals
/// the hero. The HUD builder places the row where it likes.
/// </summary>
public static class HealthPackRow
{
    public const int Buttons = 5;
    private const float Size = 56f;
    private const float Gap = 10f;

    /// <summary>Width of the whole row, for placing it.</summary>
    public const float Width = Buttons * Size + (Buttons - 1) * Gap;
    public const float Height = Size;

    public static HealthPacksUI Build(Transform parent, UiPlace place)
    {
        var row = UiKit.Group(parent, "HealthPacks", place);
        var packs = row.GameObject.AddComponent<HealthPacksUI>();
        var buttons = new GameObject[Buttons];
        for (int i = 0; i < Buttons; i++)
        {
            var image = UiKit.Box(row.Transform, "HealthPack" + i, UiPlace.Left(i * (Size + Gap), 0f, Size, Size), UiPalette.Button);
            image.CornerRadius = UiPalette.ButtonRadius;
            var pack = image.GameObject.AddComponent<HealthButton>();
            image.GameObject.AddComponent<Engine.UI.Button>().Click += pack.OnPress;
            UiKit.Icon(image.Transform, "Icon", ArtNames.HealthPackIcon, UiPlace.Center(0f, 0f, Size - 10f, Size - 10f));
            buttons[i] = image.GameObject;
        }
        packs.HealthPacksButtons = buttons;
        return packs;
    }
}
