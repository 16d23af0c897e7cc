using Quillmoor.Engine;
using Quillmoor.Game.Content.Journey;

namespace Quillmoor.Game.Tests;

public sealed class JourneyMapContentTests : IDisposable
{
    private readonly MatchWorld _match = new();

    public void Dispose() => _match.Dispose();

    [Fact]
    public void The_bike_stands_on_the_current_town()
    {
        _match.Load("Survival");
        _match.RunUntil(2f);
        var map = MapVisuals.Instance!;
        Assert.Equal(map.Points[GameModel.CurrentPoint].Position, map.MapPositionVisuals!.Position);
    }
}
