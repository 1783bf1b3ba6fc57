namespace Wumple.Content.Templates;

/// <summary>Pours grain or water for as long as its drone hovers over a feeder or a drinker.</summary>
internal sealed class DroneSpout(DroneScript drone, ParticleSystem grain, ParticleSystem water) : Component
{
    private const float DropsPerSecond = 60f;

    protected override void OnFrame()
    {
        var served = drone.IsRefilling ? drone.currentTarget?.thisBuilding.DrainingClass() : null;
        var isWater = served?.Type == Building.GiveType.Water;
        grain.Rate = served is not null && !isWater ? DropsPerSecond : 0f;
        water.Rate = isWater ? DropsPerSecond : 0f;
    }
}
