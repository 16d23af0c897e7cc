using Quillmoor.Engine;
using Quillmoor.Engine.UI;

namespace Quillmoor.Desktop.Autoplay;

/// <summary>A working widget the bot can see, and where it is on the screen in pixels.</summary>
internal readonly record struct SeenButton(Selectable Widget, Rect Area)
{
    public Vector2 Centre => Area.Center;
}
