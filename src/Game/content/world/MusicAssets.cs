using Quillmoor.Engine;
using Quillmoor.Game.Content.Sound;

namespace Quillmoor.Game.Content;

/// <summary>The story scene's looping music, kept across reloads so it plays on unbroken, and the mission-complete tune.</summary>
public static class MusicAssets
{
    public const string Music = "Game/Music";
    public const string MissionComplete = "Game/MissionCompleteMusic";

    public static void Register(ContentRegistry registry)
    {
        registry.AddAsset(Music, BuildMusic);
        registry.AddAsset(MissionComplete, BuildMissionComplete);
    }

    private static GameObject BuildMusic() => Looping(SoundNames.MusicStory);

    /// <summary>A music object that loops <paramref name="clip"/> and outlives scene loads.</summary>
    internal static GameObject Looping(string clip)
    {
        var music = new GameObject(SceneMusic.Name);
        var voice = music.AddComponent<AudioSource>();
        voice.Clip = World.Current.Audio.Clips.Find(clip);
        voice.Loop = true;
        voice.Volume = 0.6f;
        voice.PlayOnEnable = true;
        music.AddComponent<DontDestroyOnLoad>();
        return music;
    }

    private static GameObject BuildMissionComplete()
    {
        var tune = new GameObject("MissionCompleteMusic");
        var voice = tune.AddComponent<AudioSource>();
        voice.Clip = World.Current.Audio.Clips.Find(SoundNames.Win);
        voice.PlayOnEnable = true;
        tune.AddComponent<DestroyAfterTime>().TimerMax = 5f;
        return tune;
    }
}
