/*
 * Checks the journey map with the game's real content: the spacing of the towns, then the opening
 * flight in the Survival scene, once left alone and once skipped with the back key. The scene
 * tests load through MatchWorld, run to a given time and compare GameModel, the view and the
 * MapVisuals singleton. Both count a log line to prove that the match starts exactly once.
 */
using Quillmoor.Engine;
using Quillmoor.Game.Content.Journey;

namespace Quillmoor.Game.Tests;

public sealed class JourneyMapContentTests : IDisposable
{
    private readonly MatchWorld _match = new();

    public void Dispose() => _match.Dispose();

    private GameUIView View => GameUIView.Instance!;

    /// <summary>
    /// Matches the whole log line, so a change to that trace text makes the count 0.
    /// </summary>
    private int StartGameCalls => _match.World.Log.Lines.Count(l => l == "VUDAVADA StartGameA");

    [Fact]
    public void Every_town_has_a_neighbour_within_6_units_and_none_crowds_it()
    {
        var towns = JourneyTowns.Positions;
        Assert.Equal(MapRegistry.DestinationNames.Length, towns.Length);
        for (int i = 0; i < towns.Length; i++)
        {
            // The town itself is left out, as its distance of 0 would otherwise always be the
            // nearest.
            float nearest = towns.Where((_, j) => j != i).Min(t => Vector3.Distance(t, towns[i]));
            Assert.InRange(nearest, 3f, 6f);
        }
    }

    [Fact]
    public void A_fresh_profile_sees_the_map_fly_both_legs_and_start_the_match_by_itself()
    {
        _match.Random.Push(0.37f, 0.5f, 0.9f); // the difficulty, the start town, then every draw above a half
        _match.Load("Survival");
        _match.RunUntil(0.2f);
        var map = MapVisuals.Instance!;
        int current = GameModel.CurrentPoint, destination = GameModel.DestinationPoint;

        Assert.False(GameModel.GameStarted);
        Assert.True(View.MapUI!.ActiveSelf);
        Assert.Equal(MapRegistry.DestinationNames, map.Markers.Select(m => m.Text!.Text));
        Assert.Equal(map.Points[current].Position, map.MapPositionVisuals!.Position);
        Assert.Contains(MapRegistry.DestinationNames[destination], map.JourneyLine!.Text);

        // The overlay's title has popped in: the towns of this leg are marked.
        _match.RunUntil(1.6f);
        // The active markers come out in ascending index order, so the expected towns are sorted
        // too. Distinct covers a leg whose two ends are the same town.
        Assert.Equal(new[] { current, destination }.Distinct().Order(),
            Enumerable.Range(0, map.Markers.Count).Where(i => map.Markers[i].BgSquare!.GameObject.ActiveSelf));

        _match.RunUntil(30f);
        Assert.True(GameModel.GameStarted);
        Assert.True(View.UiGame!.ActiveSelf);
        Assert.False(MapVisuals.Instance);
        Assert.Null(_match.FindAll<MapVisuals>().FirstOrDefault());
        Assert.Equal(1, StartGameCalls);
    }

    [Fact]
    public void The_back_key_during_the_first_flight_starts_the_match_at_once_and_the_flight_never_ends()
    {
        _match.Load("Survival");
        _match.RunUntil(1f);
        Assert.False(GameModel.GameStarted);
        Assert.NotNull(GameObject.Find("MapHint"));

        _match.PressBack();
        Assert.True(GameModel.GameStarted);
        Assert.True(View.UiGame!.ActiveSelf);
        Assert.False(MapVisuals.Instance);

        // By 30 seconds an unskipped flight has ended and started the match, so a flight still
        // running after the skip would show up as a second start.
        _match.RunUntil(30f);
        Assert.Equal(1, StartGameCalls);
        Assert.Null(GameObject.Find("MapHint")); // the hint to skip the map leaves with it
    }
}
