using Quillmoor.Engine;

namespace Quillmoor.Desktop.Input;

/// <summary>A headless run that nobody plays: every frame is empty.</summary>
public sealed class NobodyAtTheKeys : IInputSource
{
    public void Fill(World world, InputFrame frame) { }
}
