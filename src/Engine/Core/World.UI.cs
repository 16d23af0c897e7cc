using Quillmoor.Engine.UI;

namespace Quillmoor.Engine;

// Canvases, widgets and the pointer's way to them.
public sealed partial class World
{
    private UiWorld? _ui;

    public UiWorld UI => _ui ??= new UiWorld(this);
}
