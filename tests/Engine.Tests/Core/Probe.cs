/*
 * Turns lifecycle calls into "Label.Call" strings, so a test can check their order and number
 * against a plain list.
 */
using Quillmoor.Engine;

namespace Quillmoor.Engine.Tests.Core;

/// <summary>A behaviour that writes each call it receives into a shared journal.</summary>
public class Probe : Behaviour
{
    /// <summary>
    /// Two probes share a journal when a test assigns them the same list; entries written before
    /// that stay in the old one.
    /// </summary>
    public List<string> Journal = new();
    public string Label = "p";
    public Action? OnUpdate;

    private void Note(string call) => Journal.Add($"{Label}.{call}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    /// <summary>
    /// The note goes in before the hook runs, so whatever the hook journals follows it.
    /// </summary>
    protected override void Update() { Note("Update"); OnUpdate?.Invoke(); }
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
}
