using Wumple.Game.Farm;
using static Wumple.Game.Farm.Building;
using static Wumple.Tests.Game.Farm.BuildingSite;

namespace Wumple.Tests.Game.Farm;

public sealed class DroneTests : IDisposable
{
    private readonly BuildingSite _site = new();
    private readonly BuildingInScene _station;
    private readonly BuildingInScene _feeder;
    private readonly DroneScript _drone = new() { yLevelToFlyTo = 4f };

    public DroneTests()
    {
        _site.World.Spawn(new DroneManager());
        _site.Build(Feeder, x: -3f).thisBuilding.ForceUsedAmount(5, GiveType.Food);
        _feeder = _site.Build(Feeder, x: 3f);
        _feeder.thisBuilding.ForceUsedAmount(4, GiveType.Food);
        _site.Fit = station => _drone.parent = station.AddChild("Drone", Vector3.Up).With(_drone).Transform;
        _station = _site.Build(Incubator);

        FlyUntil(() => _drone.Transform.Position.X > 1f);
        Assert.Same(_feeder, _drone.currentTarget);
    }

    public void Dispose() => _site.Dispose();

    [Theory]
    [InlineData(12, 10, 0)]
    [InlineData(11, 4, 11)]
    public void A_drone_refills_what_is_below_half_if_the_cash_allows_and_docks_again(int cash, int fill, int cashLeft)
    {
        _site.Farm.CurrentCash = cash;

        FlyUntil(() => _drone.atStation);

        Assert.Equal((fill, cashLeft), (_feeder.thisBuilding.UsedAmountOf(GiveType.Food), _site.Farm.CurrentCash));
        Assert.Same(_station.Transform, _drone.Transform.Parent);
    }

    [Fact]
    public void A_drone_whose_target_is_deleted_flies_home()
    {
        _site.Delete(_feeder);

        FlyUntil(() => _drone.atStation);

        Assert.InRange(Vector3.Distance(Centre, _drone.Transform.Position.Flat), 0f, 0.2f);
    }

    [Fact]
    public void A_deleted_station_takes_its_drone_with_it_and_frees_the_target()
    {
        _site.Delete(_station);
        _site.World.Step();

        Assert.Equal((true, true), (_drone.IsDestroyed, DroneManager.CanRefilObject(_feeder)));
    }

    /// <summary>Calls for a take-off at every frame, which is more than any animation would.</summary>
    private void FlyUntil(Func<bool> condition)
    {
        for (var frame = 0; frame < 30f / TestWorld.FrameTime && !condition(); frame++)
        {
            _drone.BeginFlyUp();
            _site.World.Step();
        }
        Assert.True(condition());
    }
}
