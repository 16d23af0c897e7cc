namespace Quillmoor.Engine;

/// <summary>Opens a web address in the player's browser; the engine has already checked it is http or https.</summary>
public interface IUrlOpener
{
    void Open(Uri address);
}
