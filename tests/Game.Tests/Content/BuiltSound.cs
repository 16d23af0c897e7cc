using System.Reflection;
using Quillmoor.Game.Content.Sound;

namespace Quillmoor.Game.Tests.Content;

/// <summary>The sound library built once for all the tests that listen to it, and the names it promises.</summary>
public static class BuiltSound
{
    public static readonly IReadOnlyDictionary<string, SoundData> Set = SoundLibrary.Build();

    public static IEnumerable<string> Names() => typeof(SoundNames)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral)
        .Select(f => (string)f.GetRawConstantValue()!);

    public static TheoryData<string> All() => [.. Set.Keys];

    public static TheoryData<string> OneShots() => [.. Set.Values.Where(s => !s.Loops).Select(s => s.Name)];

    public static TheoryData<string> Loops() => [.. Set.Values.Where(s => s.Loops).Select(s => s.Name)];
}
