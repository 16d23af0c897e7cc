using Quillmoor.Engine;
using Quillmoor.Game;
using Quillmoor.Game.Content;

namespace Quillmoor.Bench;

/// <summary>
/// The real "Survival" scene with the scripted hero, the match started, and a crowd of units made through the
/// game's factory over the field around the hero: three zombies of the default pool to every soldier, the
/// soldiers blue and red in turn. The crowd is topped up between frames as units fall, a few at a time, away
/// from the hero. The hero cannot die (the developer's god mode), so a long run stays one match.
/// </summary>
public sealed class SurvivalField : IDisposable
{
    // Inside the flank points' bounds and within the 200 units past which a zombie leaves the hero alone.
    private const float MinX = -790f, MaxX = -510f, MinZ = -20f, MaxZ = 200f;
    private const float StartSeconds = 1f;
    private const float ClearOfHero = 30f;

    private readonly List<GameObject> _units = new();
    private readonly int _wanted;
    private int _made;

    private readonly ScriptedHero _hero = new();
    private readonly System.Random _random = new(17);

    public World World { get; }

    public SurvivalField(int units, int seed = 11)
    {
        var content = GameContent.Create();
        World = new World(content) { Random = new SeededRandom(seed), RandomFactory = new RandomFactory(seed), DeveloperMode = true };
        ContentAssets.Register(World);
        World.LoadFirstScene(SurvivalScene.Name);
        for (int i = 0; i < StartSeconds * 60 && !GameModel.GameStarted; i++) Step();
        if (!GameModel.GameStarted) throw new InvalidOperationException("the scripted hero did not start the match");
        GameModel.GodMode = true;
        _wanted = units;
        while (_units.Count < units) Spawn();
    }

    /// <summary>Units alive now.</summary>
    public int Alive
    {
        get
        {
            _units.RemoveAll(static u => !u);
            return _units.Count;
        }
    }

    /// <summary>Replaces fallen units, at most a hundredth of the crowd at a time.</summary>
    public void TopUp()
    {
        int missing = Math.Min(_wanted - Alive, Math.Max(1, _wanted / 100));
        for (int i = 0; i < missing; i++) Spawn();
    }

    /// <summary>One frame of 1/60 s with the hero's next input.</summary>
    public void Step() => World.Step(1f / 60f, _hero.Next());

    private void Spawn()
    {
        var hero = GameModel.Player ? GameModel.Player!.Transform.Position : SurvivalScene.HeroStart;
        Vector3 at;
        do at = new Vector3(MinX + (float)_random.NextDouble() * (MaxX - MinX), WorldPieces.GroundY, MinZ + (float)_random.NextDouble() * (MaxZ - MinZ));
        while (Vector3.Distance(at, hero with { Y = at.Y }) < ClearOfHero);
        int i = _made++;
        var unit = i % 4 != 3
            ? GameFactory.CreateGameObject(GameFactory.ENEMY_STICKMAN_PATH + UnitsRegistry.DefaultUnits[_random.Next(UnitsRegistry.DefaultUnits.Length)], at)
            : GameFactory.CreateEnemy(at, i % 8 == 3 ? 1 : 2);
        if (unit) _units.Add(unit!);
    }

    public void Dispose() => World.Dispose();
}
