namespace Quillmoor.Game;

/// <summary>Food pickup variants; the name completes the pickup's asset path.</summary>
public enum FoodTypes
{
    Burger = 0,
    Pizza = 1,
}
