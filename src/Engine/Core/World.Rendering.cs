namespace Quillmoor.Engine;

// The render data: cameras, renderers, fog, registered meshes, textures and sprites.
public sealed partial class World
{
    private RenderWorld? _render;

    public RenderWorld Render => _render ??= new RenderWorld(this);
}
