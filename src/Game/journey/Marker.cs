using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>The name plate on a town of the journey map: the town's name over a square that shows for the towns of this leg.</summary>
public sealed class Marker : Behaviour
{
    private const int TextDrawOrder = 2;

    public TextMesh? Text { get; set; }

    /// <summary>Hidden until the town is part of the leg; green for the destination.</summary>
    public SpriteRenderer? BgSquare { get; set; }

    public void Init(string text)
    {
        if (BgSquare) BgSquare!.GameObject.SetActive(false);
        if (!Text) return;
        Text!.Text = text;
        Text.SortingOrder = TextDrawOrder;
    }

    public void EnableSquare()
    {
        if (BgSquare) BgSquare!.GameObject.SetActive(true);
    }

    public void SetSquareGreen()
    {
        if (BgSquare)
        {
            BgSquare!.GameObject.SetActive(true);
            BgSquare.Color = Color.Green;
        }
        if (Text) Text!.SortingOrder = TextDrawOrder;
    }
}
