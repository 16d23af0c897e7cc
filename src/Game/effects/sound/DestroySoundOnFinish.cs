using Quillmoor.Engine;

namespace Quillmoor.Game;

/// <summary>A sound made where something happened: the object goes once its voice has finished.</summary>
public sealed class DestroySoundOnFinish : Behaviour
{
    internal AudioSource? _audio;

    protected override void Update()
    {
        if (!_audio || !_audio!.IsPlaying) GameObject.Destroy(GameObject);
    }
}
