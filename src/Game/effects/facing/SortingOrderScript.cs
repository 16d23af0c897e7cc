using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>Draws its sprite over those to its left, by adding the whole part of its x position to its draw order.</summary>
public sealed class SortingOrderScript : Behaviour
{
    public int SortingOrder { get; set; }
    public SpriteRenderer? Sprite { get; private set; }

    protected override void Start() => Sprite = GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        if (Sprite != null) Sprite.SortingOrder = SortingOrder + (int)Transform.Position.X;
    }
}
