using Quillmoor.Engine;

namespace Quillmoor.Game.Tests;

/// <summary>An advert network that keeps every call as a line and has an advert ready when told to.</summary>
public sealed class RecordingAdvertNetwork : IAdvertNetwork
{
    private readonly string _name;
    private readonly List<string> _calls;

    /// <param name="calls">shared between networks, so their order shows</param>
    public RecordingAdvertNetwork(string name, List<string> calls)
    {
        _name = name;
        _calls = calls;
    }

    public bool Ready { get; set; }
    public bool IsReady => Ready;
    public bool Consent { get; set; }

    public void Start(string appId, string appSignature) => _calls.Add($"{_name} start [{appId}] [{appSignature}]");
    public void Cache() => _calls.Add($"{_name} cache");
    public void Show() => _calls.Add($"{_name} show");
}
