namespace Quillmoor.Engine;

/// <summary>Lets a public engine part (render, UI) take the frame loop's calls without exposing <see cref="EngineSystem"/>.</summary>
internal sealed class SystemHook(Action? afterUpdate, Action? endOfFrame) : EngineSystem
{
    public override void AfterUpdate() => afterUpdate?.Invoke();
    public override void EndOfFrame() => endOfFrame?.Invoke();
}
