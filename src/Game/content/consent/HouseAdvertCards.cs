/*
 * Builds three advert cards as inactive object trees under one parent. Card makes the shared frame
 * and hands back an empty picture area, which Campaign, Journey and Store each fill with their own
 * drawing. The cards share one centred place, so two active at once would overlap; the caller gets
 * the array and decides what shows. The progress they picture is made of constants, not read from
 * the player's profile. The store card looks up its icons while it is built, so the art has to be
 * registered before.
 */
using Quillmoor.Engine;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Content.Art;

namespace Quillmoor.Game.Content;

/// <summary>
/// The house adverts: one card for each of the game's own modes (the campaign, the journey, the store),
/// each a title, a line and a picture made of the interface's own shapes and the painted icons.
/// </summary>
public static class HouseAdvertCards
{
    private const float Width = 1040f;
    private const float Height = 560f;
    private const float Inner = Width - 120f;
    /// <summary>
    /// The picture area spans 250 to 450 from the card's top. The line above it ends at 148 + 44 =
    /// 192, and the note at the foot starts at 560 - 68 = 492.
    /// </summary>
    private const float PictureTop = 250f;
    private const float PictureHeight = 200f;
    private const float Radius = 28f;
    private const float Glow = 16f;

    private static readonly Color Locked = new(0f, 0f, 0f, 0.35f);
    private static readonly Color Line = new(1f, 1f, 1f, 0.35f);

    public static GameObject[] Build(Transform parent) => new[] { Campaign(parent), Journey(parent), Store(parent) };

    private static GameObject Campaign(Transform parent)
    {
        var (card, picture) = Card(parent, "CardCampaign", Color.FromBytes(28, 56, 118), "THE CAMPAIGN",
            "Fifteen hand-made levels. Win each one to open the next.");
        const int levels = 15;
        const float disc = 50f, gap = 10f;
        // Centre of the first disc, so that the row is centred: 15 discs and 14 gaps make 890,
        // half of that is 445, and half a disc back gives -420. The last disc then lands on 420,
        // inside the 920 wide area.
        float left = -(levels * disc + (levels - 1) * gap) * 0.5f + disc * 0.5f;
        for (int i = 0; i < levels; i++)
        {
            // Levels 1 to 3 are won and level 4 is next. The caption below names level 4 in plain
            // text, so change both together.
            bool won = i < 3, next = i == 3;
            var place = UiPlace.Center(left + i * (disc + gap), 0f, disc, disc);
            // Drawn before the level's own disc, which covers its middle and leaves a gold rim 4
            // wide.
            if (next) UiKit.Disc(picture, "Ring" + i, place.Grown(4f), UiPalette.Gold);
            var level = UiKit.Disc(picture, "Level" + i, place, won ? UiPalette.Gold : next ? UiPalette.Button : Locked);
            UiKit.Text(level.Transform, "Number", (i + 1).ToString(), UiPalette.SmallSize, UiPlace.Fill,
                color: won ? Color.FromBytes(60, 40, 0) : next ? UiPalette.Text : UiPalette.Muted);
        }
        UiKit.Text(picture, "Caption", "Level 4 is waiting for you", UiPalette.SmallSize, UiPlace.Bottom(0f, 0f, Inner, 32f),
            color: UiPalette.Muted);
        return card;
    }

    private static GameObject Journey(Transform parent)
    {
        var (card, picture) = Card(parent, "CardJourney", Color.FromBytes(24, 92, 60), "THE JOURNEY",
            "Ride from town to town; every town is a new mission.");
        const int towns = 6;
        const float step = 170f, town = 44f;
        // Six towns have five steps between them, so the first centre is at -425 and the last at
        // 425, the two ends of the road.
        float left = -(towns - 1) * step * 0.5f;
        UiKit.Box(picture, "Road", UiPlace.Center(0f, 0f, (towns - 1) * step, 8f), Line).CornerRadius = 4f;
        // Two steps long and centred on the second town, so the gold runs from the first town to
        // the third. It has to agree with the reached test, the place of "YOU" and the caption's
        // "Three towns".
        UiKit.Box(picture, "Travelled", UiPlace.Center(left + step, 0f, 2f * step, 8f), UiPalette.Gold).CornerRadius = 4f;
        for (int i = 0; i < towns; i++)
        {
            bool reached = i <= 2;
            UiKit.Disc(picture, "Town" + i, UiPlace.Center(left + i * step, 0f, town, town), reached ? UiPalette.Gold : UiPalette.Button);
        }
        UiKit.Text(picture, "Here", "YOU", UiPalette.SmallSize, UiPlace.Center(left + 2f * step, -52f, 120f, 28f), color: UiPalette.Gold);
        UiKit.Text(picture, "Caption", "Three towns behind you, the road goes on", UiPalette.SmallSize, UiPlace.Bottom(0f, 0f, Inner, 32f),
            color: UiPalette.Muted);
        return card;
    }

    private static GameObject Store(Transform parent)
    {
        var (card, picture) = Card(parent, "CardStore", Color.FromBytes(112, 44, 32), "THE STORE",
            "Guns, helmets and armour, paid with the coins you win.");
        (string Name, string Icon, string Caption)[] goods =
        {
            ("Ammo", ArtNames.AmmoBoxIcon, "AMMUNITION"),
            ("Coins", ArtNames.CoinIcon, "COINS"),
            ("Health", ArtNames.HealthPackIcon, "HEALTH PACKS"),
        };
        const float tile = 180f, gap = 40f;
        for (int i = 0; i < goods.Length; i++)
        {
            var (name, icon, caption) = goods[i];
            // Subtracting 1 centres a row of exactly three tiles, at -220, 0 and 220; another
            // entry in goods needs a new offset.
            var box = UiKit.Box(picture, name, UiPlace.Top((i - 1) * (tile + gap), 0f, tile, tile), Locked);
            box.CornerRadius = UiPalette.PanelRadius;
            // A missing icon does not stop the build: a gold box stands in, and a corner radius of
            // 56, half its 112 side, makes it round.
            var sprite = World.Current.Render.Sprites.Find(icon);
            var image = UiKit.Box(box.Transform, "Icon", UiPlace.Top(0f, 16f, 112f, 112f), sprite is null ? UiPalette.Gold : Color.White, sprite);
            if (sprite is null) image.CornerRadius = 56f;
            UiKit.Text(box.Transform, "Caption", caption, UiPalette.SmallSize, UiPlace.Bottom(0f, 12f, tile, 32f));
        }
        return card;
    }

    // The card with its title and line; returns the card and the area its picture goes in.
    private static (GameObject Card, Transform Picture) Card(Transform parent, string name, Color color, string title, string line)
    {
        var card = UiKit.Group(parent, name, UiPlace.Center(0f, 0f, Width, Height));
        var c = card.Transform;
        // A soft glow round the card and a lighter top half give the flat colour some depth.
        var whole = UiPlace.Center(0f, 0f, Width, Height);
        // The glow's corners grow by the same 16 as its sides, 28 + 16 = 44, which keeps the band
        // even round the corners.
        UiKit.Box(c, "Glow", whole.Grown(Glow), color.WithAlpha(0.35f)).CornerRadius = Radius + Glow;
        UiKit.Box(c, "Face", whole, color).CornerRadius = Radius;
        UiKit.Box(c, "Sheen", UiPlace.Top(0f, 12f, Width - 24f, Height * 0.4f), new Color(1f, 1f, 1f, 0.05f)).CornerRadius = Radius - 8f;
        UiKit.Text(c, "Title", title, 72f, UiPlace.Top(0f, 48f, Inner, 88f), color: UiPalette.Gold);
        UiKit.Text(c, "Line", line, UiPalette.BodySize, UiPlace.Top(0f, 148f, Inner, 44f));
        var picture = UiKit.Group(c, "Picture", UiPlace.Top(0f, PictureTop, Inner, PictureHeight));
        UiKit.Text(c, "Where", "PLAY IT FROM THE MAIN MENU", UiPalette.SmallSize, UiPlace.Bottom(0f, 36f, Inner, 32f), color: UiPalette.Text);
        // Hidden before the caller draws the picture; children added later sit under this inactive
        // card and show when it is activated.
        card.GameObject.SetActive(false);
        return (card.GameObject, picture.Transform);
    }
}
