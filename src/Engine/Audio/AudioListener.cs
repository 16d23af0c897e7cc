namespace Quillmoor.Engine;

/// <summary>What the player hears through, on the current world.</summary>
public static class AudioListener
{
    /// <summary>The global volume, in [0, 1].</summary>
    public static float Volume
    {
        get => World.Current.Audio.Volume;
        set => World.Current.Audio.Volume = value;
    }
}
