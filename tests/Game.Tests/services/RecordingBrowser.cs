using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

/// <summary>Keeps the addresses the game opened instead of opening them.</summary>
public sealed class RecordingBrowser : IUrlOpener
{
    public List<string> Opened { get; } = new();

    public void Open(Uri address) => Opened.Add(address.AbsoluteUri);
}
