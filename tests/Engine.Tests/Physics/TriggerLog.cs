using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests.Physics;

/// <summary>Writes each trigger call it hears, with the other collider's tag, into a shared journal.</summary>
public class TriggerLog : Behaviour
{
    public List<string> Journal = new();
    public string Label = "";
    public Action<Collider>? OnEnter;

    protected override void OnTriggerEnter(Collider other)
    {
        Journal.Add($"{Label} enter {other.Tag}");
        OnEnter?.Invoke(other);
    }

    public float DeltaTimeSeen;

    protected override void OnTriggerStay(Collider other)
    {
        Journal.Add($"{Label} stay {other.Tag}");
        DeltaTimeSeen = Time.DeltaTime;
    }
    protected override void OnTriggerExit(Collider other) => Journal.Add($"{Label} exit {other.Tag}");
}
