using static Wumple.Game.Farm.Building;

namespace Wumple.Workbench;

/// <summary>
/// How long a farm can be left alone, from full feeders and drinkers and empty coops, before the first of them runs dry
/// or fills with the flock that lives there now, in minutes.
/// </summary>
public readonly record struct Unattended(float Feeder, float Drinker, float Coop)
{
    private static GameController Farm => GameController.Current;

    public float Shortest => Math.Min(Feeder, Math.Min(Drinker, Coop));

    public static Unattended Now =>
        new(
            Lasting(GiveType.Food),
            Lasting(GiveType.Water),
            Farm.GrabAllBuildingsOfType(GiveType.EggStorage)
                .Select(coop => coop.thisBuilding)
                .Where(coop => coop.UsedAmountOf(GiveType.Space) > 0)
                .Select(coop =>
                    coop.GiveAmountOf(GiveType.EggStorage)
                    * Farm.chickenHandler.CurrentEggLaySpeed
                    / coop.UsedAmountOf(GiveType.Space)
                    / 60f
                )
                .DefaultIfEmpty(float.PositiveInfinity)
                .Min()
        );

    /// <summary>The worse of two, for each kind of building.</summary>
    public Unattended Worst(Unattended other) =>
        new(Math.Min(Feeder, other.Feeder), Math.Min(Drinker, other.Drinker), Math.Min(Coop, other.Coop));

    public override string ToString() =>
        $"{Shortest:0.0} min (feeder {Feeder:0.0}, drinker {Drinker:0.0}, coop {Coop:0.0})";

    private static float Lasting(GiveType type) =>
        Farm
            .inScene.Select(building => building.thisBuilding.DrainingClass())
            .Where(give => give is not null && give.Type == type)
            .Select(give => give!.GiveAmount * give.DrainTime / 60f)
            .DefaultIfEmpty(float.PositiveInfinity)
            .Min();
}
