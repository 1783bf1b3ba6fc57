/*
 * Checks a farm record's slots, catalogue rows, links, rarities and positions, and throws at the
 * first impossible one. Verify runs both after a file is parsed and before one is written, so a
 * rule added here also stops such a farm from being saved. Buildings are checked first, since
 * their map by slot is what eggs and bokkos are then checked with. The record itself is never
 * changed.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wumple.Game.Core;

/// <summary>Makes sure that a record names nothing that cannot exist, so that loading it can trust it.</summary>
public static class SaveCheck
{
    public const int HighestFarmLevel = 3;

    /// <summary>The size of the farm's pool of bokkos, and of its pool of incubating eggs.</summary>
    public const int PoolSlots = 200;

    /// <summary>Far beyond any real count of slots or upgrades, or any distance. It bounds the work that a file can ask for.</summary>
    private const int Absurd = 10_000;

    /// <exception cref="InvalidDataException">The record is damaged; the message says how.</exception>
    public static void Verify(SaveData farm)
    {
        Require(farm.farmLevel is >= 0 and <= HighestFarmLevel, "farm level");
        Require(IsDate(farm.saveTime), "time");
        var buildings = VerifyBuildings(farm.buildings ?? []);
        VerifyEggs(buildings.Values.OfType<WumpleIncubator>());
        VerifyBokkos(farm.bokkos ?? [], buildings);
        VerifyLegends(farm.legendaryBokkos ?? []);
    }

    /// <summary>Records of an older layout keep their slot where the catalogue row now is.</summary>
    private static int SlotOf(WumpleObject record) =>
        record.objectArrayIndex == -1 ? record.objectID : record.objectArrayIndex;

    /// <summary>A building's catalogue row.</summary>
    private static int RowOf(WumpleBuilding building) =>
        building.objectArrayIndex == -1 ? WumpleItemDatabase.Instance.GetObjectID(building) : building.objectID;

    private static Dictionary<int, WumpleBuilding> VerifyBuildings(WumpleBuilding?[] saved)
    {
        Require(saved.Length < Absurd, "number of buildings");
        var bySlot = new Dictionary<int, WumpleBuilding>();
        foreach (var building in saved)
        {
            // An empty entry may be null, have no building ID, or have -1 in both places where a
            // slot can stand.
            if (building is null || building.buildingID == -1 || SlotOf(building) == -1)
                continue;

            // With 200 entries a slot must be 0 to 199. TryAdd refuses a second building in the
            // same slot, and fills the map that is returned.
            Require(
                IsIndex(SlotOf(building), saved.Length) && bySlot.TryAdd(SlotOf(building), building),
                "building slot"
            );
            Require(building.buildingLevel is >= -1 and < Absurd, "building level");
            // A missing list yields null, which is not false and so passes; only a fill that is
            // out of range fails.
            Require(building.lastDrainingLevel?.All(fill => MathF.Abs(Read(fill)) < int.MaxValue / 2) != false, "fill");
            VerifyKind(building);
            VerifyRecord(building);
        }
        return bySlot;
    }

    /// <summary>Until the rows have been joined to their templates, only the number of templates is known.</summary>
    private static void VerifyKind(WumpleBuilding building)
    {
        var catalogue = WumpleItemDatabase.Instance;
        var row = catalogue.GetObject(RowOf(building)) as WumpleBuilding;
        // A row that is not in the catalogue, or is no building, gives a null type here and fails
        // too, so row is not null below.
        Require(row?.GetType() == building.GetType(), "building");

        var templates = catalogue.availableObjects.Count(item => item is WumpleBuilding);
        // A row whose buildingID is still -1 has not been joined to its template, so any ID from 0
        // to one less than the number of templates passes.
        Require(
            row!.buildingID == -1 ? IsIndex(building.buildingID, templates) : building.buildingID == row.buildingID,
            "template"
        );
    }

    private static void VerifyEggs(IEnumerable<WumpleIncubator> incubators)
    {
        var taken = new HashSet<int>();
        foreach (var incubator in incubators)
        {
            if (incubator is not { incubatingEggID: not -1 and var slot, incubatingEgg: { IsActive: true } egg })
                continue;

            // Two incubators may not claim the same egg slot.
            Require(IsIndex(slot, PoolSlots) && IsIndex(egg.EggID, PoolSlots) && taken.Add(slot), "egg slot");
            Require(egg.EggRarity <= Chicken.ChickenRarity.Golden, "egg");
        }
    }

    private static void VerifyBokkos(WumpleBokko?[] saved, Dictionary<int, WumpleBuilding> buildings)
    {
        var taken = new HashSet<int>();
        foreach (var bokko in saved)
        {
            if (bokko is null || SlotOf(bokko) == -1)
                continue;

            Require(IsIndex(SlotOf(bokko), PoolSlots) && taken.Add(SlotOf(bokko)), "bokko slot");
            // Either sign of a legend leads here, and VerifyLegend demands both, so a type and
            // rarity that disagree are refused. Legends need no coop.
            if (bokko is LegendaryBokko || bokko.rarity == Chicken.ChickenRarity.Legendary)
            {
                VerifyLegend(bokko);
                continue;
            }

            Require(bokko.rarity <= Chicken.ChickenRarity.Golden, "rarity");
            // AssignedCoopID is a building's slot, not its catalogue row; the building found there
            // must be of a coop's row.
            Require(
                buildings.TryGetValue(bokko.AssignedCoopID, out var home) && CatalogueRows.IsCoop(RowOf(home)),
                "coop"
            );
            VerifyRecord(bokko);
        }
    }

    private static void VerifyLegends(LegendaryBokko?[] saved)
    {
        var kinds = new HashSet<int>();
        var taken = new HashSet<int>();
        foreach (var legend in saved)
        {
            if (legend is null || legend.objectArrayIndex == -1)
                continue;

            Require(
                IsIndex(legend.objectArrayIndex, saved.Length) && taken.Add(legend.objectArrayIndex),
                "legend slot"
            );
            // Each prefabIndex may appear once in this array.
            Require(kinds.Add(legend.prefabIndex), "twin of a legend");
            VerifyLegend(legend);
        }
    }

    private static void VerifyLegend(WumpleBokko bokko)
    {
        // Before the legends are loaded their number is unknown, so the pool size serves as a
        // looser limit.
        var kinds = LegendaryBokkoReferences.instance?.LegendaryBokkos.Length ?? PoolSlots;
        Require(
            bokko is LegendaryBokko { rarity: Chicken.ChickenRarity.Legendary } legend
                && IsIndex(legend.prefabIndex, kinds),
            "legend"
        );
        VerifyRecord(bokko);
    }

    private static void VerifyRecord(WumpleObject record)
    {
        var (place, turn) = (record.position, record.rotation);
        // The limit is on length: X 6000 with Z 8000 gives exactly 10,000 and is refused.
        Require(
            new Vector3(Read(place.X), Read(place.Y), Read(place.Z)).Length() < Absurd
                && new Quaternion(Read(turn.X), Read(turn.Y), Read(turn.Z), Read(turn.W)).Length() < Absurd,
            "place"
        );
        // A missing list passes, but a null inside one does not.
        Require(
            record.objectGives?.Contains(null) != true && record.objectRequires?.Contains(null) != true,
            "resource"
        );
    }

    /// <summary>A number that is not finite is written as it is, but read back as missing; here, as 0.</summary>
    private static float Read(float number) => float.IsFinite(number) ? number : 0f;

    private static bool IsIndex(int index, int count) => index >= 0 && index < count;

    private static bool IsDate(long binary)
    {
        try
        {
            // Only the exception matters: FromBinary throws when the ticks lie outside the range
            // of DateTime.
            DateTime.FromBinary(binary);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>
    /// The attribute tells the compiler's null analysis that code after the call runs only if the
    /// condition held. The text completes a sentence, as in "It holds an impossible farm level."
    /// </summary>
    private static void Require([DoesNotReturnIf(false)] bool holds, string what)
    {
        if (!holds)
            throw new InvalidDataException($"It holds an impossible {what}.");
    }
}
