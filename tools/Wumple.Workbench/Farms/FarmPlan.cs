namespace Wumple.Workbench;

/// <summary>A saved farm to start from, its tutorial finished. <see cref="Farms"/> has some ready.</summary>
/// <example><c>Farms.Bare.With("Starter Coop", -3, 3).With("Lily Pond", 2, 0) with { Bokkos = 3, Cash = 50 }</c></example>
public sealed record FarmPlan
{
    public string Name { get; init; } = "Cluckington";
    public long Cash { get; init; } = 10_000;
    public int Level { get; init; }

    /// <summary>They fill the coops in turn, and as many as may be out start on free ground.</summary>
    public int Bokkos { get; init; }

    /// <summary>How many of the bokkos start on the ground; the others start in their coops.</summary>
    public int Outside { get; init; } = FarmWriter.MostOutside;

    public WeatherTimeOfDayProperties.Time TimeOfDay { get; init; } = WeatherTimeOfDayProperties.Time.Morning;
    public bool Raining { get; init; }

    /// <summary>It has seen every alert that is shown only once, so that none covers the view.</summary>
    public bool Seasoned { get; init; }

    /// <summary>How long before the launch it was saved.</summary>
    public TimeSpan TimeAway { get; init; }

    /// <summary>In the order of their slots.</summary>
    public IReadOnlyList<Plot> Buildings { get; init; } = [];

    /// <summary>A last change to the record, for whatever a plan cannot say.</summary>
    public Func<SaveData, SaveData>? Amend { get; init; }

    /// <summary>The point of the ground that lies so far from the farm's centre.</summary>
    public static Vector3 Spot(float x, float z) => FarmLayout.Centre + new Vector3(x, 0f, z);

    /// <inheritdoc cref="Plot"/>
    public FarmPlan With(string building, float x, float z, int level = 1, float turn = 0f, int? stored = null) =>
        this with
        {
            Buildings = [.. Buildings, new(building, Spot(x, z), level, turn, stored)],
        };

    /// <summary>Writes the farm into a slot of a data folder.</summary>
    public void WriteTo(string folder, int slot = 1) => FarmWriter.Write(this, folder, slot);

    /// <summary>As much as the building has room for, whatever its size.</summary>
    public const int Full = int.MaxValue;

    /// <summary>
    /// One building. It faces the gate unless it is turned; what it stores is eggs, food or water, never more than it
    /// has room for.
    /// </summary>
    public sealed record Plot(string Building, Vector3 At, int Level = 1, float Turn = 0f, int? Stored = null);
}
