namespace Wumple.Game.Progression;

/// <summary>The condition keys by which the game raises the rows of the "Facts and Alerts" table.</summary>
public static class AlertKeys
{
    /// <summary>The first number of a row that a farm statistic raises, and no key does.</summary>
    public const int StatisticRow = -1;

    public static int[] ConfirmDeletion { get; } = [1];

    public static int[] Rain { get; } = [3];

    /// <summary>The text takes the number of building slots.</summary>
    public static int[] BuildingLimit { get; } = [4, 0];

    /// <summary>The text takes the bokko's name.</summary>
    public static int[] BokkoLeaving { get; } = [6];

    /// <summary>The text takes the bokko's name.</summary>
    public static int[] BokkoLeft { get; } = [7];

    /// <summary>Bokkos and incubating eggs fill every bokko slot.</summary>
    public static int[] BokkoLimit { get; } = [8, 4];

    public static int[] OfflineSummary { get; } = [9];

    public static int[] EventOffer { get; } = [10];

    public static int[] EventResults { get; } = [11];

    /// <summary>Its rows are told apart by the number of bokkos on the farm.</summary>
    public static int[] Hatched { get; } = [12];

    public static int[] Night { get; } = [13];

    public static int[] FarmExpanded { get; } = [14];

    /// <summary>A building was bought (by its catalogue row) or constructed (by its definition).</summary>
    public static int[] Bought(int id) => [0, id];
}
