using System.Globalization;
using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Desktop.Autoplay;

/// <summary>
/// What a person sees on the screen at the last frame: the widgets drawn, their words and where they are.
/// Only what is drawn and not faded out counts, so a hidden panel or a button still fading in is not there.
/// </summary>
public sealed class ScreenView
{
    private const float Visible = 0.5f;

    private readonly List<SeenButton> _buttons = new();
    private readonly List<Label> _labels = new();

    internal IReadOnlyList<SeenButton> Buttons => _buttons;

    public void Look(World world)
    {
        _buttons.Clear();
        _labels.Clear();
        foreach (var canvas in world.UI.Canvases)
        {
            float scale = canvas.ScaleFactor;
            foreach (var g in canvas.DrawList)
            {
                if (g.Opacity < Visible || !g.IsActiveAndEnabled) continue;
                if (g is Label label) _labels.Add(label);
                else if (g.GameObject.GetComponent<Selectable>() is { IsInteractable: true } widget)
                    _buttons.Add(new SeenButton(widget, Scaled(g.DrawRect, scale)));
            }
        }
    }

    /// <summary>A visible line of text equal to <paramref name="text"/>.</summary>
    public bool Shows(string text)
    {
        foreach (var l in _labels)
            if (l.Text == text) return true;
        return false;
    }

    internal bool TryFind(string caption, out SeenButton button)
    {
        foreach (var l in _labels)
        {
            if (l.Text != caption) continue;
            // The words on the button, or else beside it in the same row (a check box's caption).
            foreach (var b in _buttons)
            {
                if (!IsUnder(l.Transform, b.Widget.Transform)) continue;
                button = b;
                return true;
            }
            var row = l.Transform.Parent;
            foreach (var b in _buttons)
            {
                if (row is null || !IsUnder(b.Widget.Transform, row)) continue;
                button = b;
                return true;
            }
        }
        button = default;
        return false;
    }

    /// <summary>Whether <paramref name="widget"/> carries the words <paramref name="caption"/>; two screens may show the same words.</summary>
    internal bool Carries(Selectable widget, string caption)
    {
        foreach (var l in _labels)
            if (l.Text == caption && IsUnder(l.Transform, widget.Transform)) return true;
        return false;
    }

    /// <summary>The highest-numbered level tile that is not marked locked.</summary>
    internal bool TryFindNewestLevel(out SeenButton tile)
    {
        tile = default;
        int best = 0;
        foreach (var b in _buttons)
        {
            int number = 0;
            bool locked = false;
            foreach (var l in _labels)
            {
                if (!IsUnder(l.Transform, b.Widget.Transform)) continue;
                if (l.Text == Captions.Locked) locked = true;
                else if (int.TryParse(l.Text, NumberStyles.None, CultureInfo.InvariantCulture, out int n)) number = n;
            }
            if (locked || number <= best) continue;
            best = number;
            tile = b;
        }
        return best > 0;
    }

    /// <summary>The price shown on a store card, or -1 when the button shows none (owned, or not a card).</summary>
    internal int PriceOn(SeenButton button)
    {
        int price = -1;
        foreach (var l in _labels)
        {
            if (!IsUnder(l.Transform, button.Widget.Transform)) continue;
            if (l.Text is Captions.Repair or Captions.Refill) return -1;
            if (int.TryParse(l.Text, NumberStyles.None, CultureInfo.InvariantCulture, out int n)) price = n;
        }
        return price;
    }

    private static Rect Scaled(Rect r, float s) => new(r.X * s, r.Y * s, r.Width * s, r.Height * s);

    private static bool IsUnder(Transform t, Transform ancestor)
    {
        for (var p = t; p is not null; p = p.Parent)
            if (ReferenceEquals(p, ancestor)) return true;
        return false;
    }
}
