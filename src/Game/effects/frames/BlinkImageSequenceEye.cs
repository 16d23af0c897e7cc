using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>
/// One blink of an eye drawn as a row of textures: hidden until <see cref="Play"/>, then each texture in
/// turn, then hidden again.
/// </summary>
public sealed class BlinkImageSequenceEye : Behaviour
{
    internal Texture[] _eyeAnimationSequence = Array.Empty<Texture>();
    internal int _index;
    internal float _timePerFrame = 0.3f;
    internal float _timer;

    private Renderer? _renderer;

    // In Awake, so a blink asked for in the first frame is not undone by a later Start.
    protected override void Awake()
    {
        _renderer = GetComponent<Renderer>();
        Stop();
    }

    public void Play()
    {
        Enabled = true;
        if (_renderer != null) _renderer.Enabled = true;
        _index = 0;
        _timer = 0f;
        Show();
    }

    protected override void Update()
    {
        _timer += Time.DeltaTime;
        if (_timer <= _timePerFrame) return;
        _timer = 0f;
        if (++_index >= _eyeAnimationSequence.Length) Stop();
        else Show();
    }

    private void Stop()
    {
        Enabled = false;
        if (_renderer != null) _renderer.Enabled = false;
        _index = 0;
    }

    private void Show()
    {
        if (_renderer != null && _index < _eyeAnimationSequence.Length) _renderer.Material.MainTexture = _eyeAnimationSequence[_index];
    }
}
