using Quillmoor.Engine;

namespace Quillmoor.Desktop.Input;

/// <summary>Whoever is at the controls of a headless run: nobody, the bot, a recording or the monkey.</summary>
public interface IInputSource
{
    /// <summary>Fills the input of the frame about to be stepped; the world is as the last frame left it.</summary>
    void Fill(World world, InputFrame frame);
}
