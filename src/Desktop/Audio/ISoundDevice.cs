using Quillmoor.Engine;

namespace Quillmoor.Desktop.Audio;

/// <summary>What the mirrored voices sound through: starts clips and turns or stops each by the handle it gave.</summary>
public interface ISoundDevice : IDisposable
{
    /// <summary>Starts <paramref name="clip"/> from its beginning; the handle, or -1 when the clip has no samples.</summary>
    int Play(AudioClip clip, bool loop, float volume, float pitch);

    /// <summary>Pitch 0 holds the sound where it is.</summary>
    void Adjust(int handle, float volume, float pitch);

    /// <summary>Silences the sound; the handle is no longer valid.</summary>
    void Stop(int handle);

    /// <summary>Keeps streamed loops fed; once per frame.</summary>
    void Update();
}
