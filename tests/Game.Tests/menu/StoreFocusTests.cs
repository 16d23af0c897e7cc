/*
 * Plays a purchase with stick, D-pad and South button alone, from the main panel to the equipped
 * revolver.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content;

namespace Quillmoor.Game.Tests;

public sealed class StoreFocusTests : IDisposable
{
    private readonly MenuWorld _menu = new();

    public void Dispose() => _menu.Dispose();

    [Fact]
    public void The_gamepad_alone_moves_the_focus_into_the_store_and_buys_the_revolver()
    {
        // The revolver takes 50 of these, which leaves the 10 checked at the end.
        GameModel.Coins = 60;
        _menu.Open();
        _menu.RunUntil(1f);
        var nav = _menu.Named(MainPanel.Name).GetComponent<UiNavigation>()!;

        _menu.Lean(new Vector2(0f, -1f)); // the stick counts like the D-pad
        Assert.Equal("ButtonLevels", nav.Focused!.GameObject.Name);
        // The cap of 20 presses ends the loop if the focus can't reach the card; the purchase
        // checks then fail.
        for (int guard = 0; nav.Focused!.GameObject.Name != "REVOLVER" && guard < 20; guard++) _menu.Press(GamepadButton.DpadDown);
        _menu.Press(GamepadButton.South);

        Assert.True(GameModel.GetWeaponPurchased(WeaponTypes.Pistol2));
        Assert.Equal(WeaponTypes.Pistol2, GameModel.GetActivePistol());
        Assert.Equal(10, GameModel.Coins);
    }
}
