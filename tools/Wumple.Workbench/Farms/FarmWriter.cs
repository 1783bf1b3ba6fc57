/*
 * Builds a SaveData from a plan and writes it as text into a save slot. Write opens an empty world
 * first, because the building, item and alert tables are read while it is open, and Record then
 * gathers the whole farm: it gives each bokko a coop, adds the buildings, and adds the bokkos
 * last. A building's index in the plan is its slot, and bokkos name their coop by that same index,
 * so the order of the plan's buildings ties the two together.
 */
using static Wumple.Game.Farm.Building;
using Rarity = Wumple.Game.Simulation.Chicken.ChickenRarity;

namespace Wumple.Workbench;

/// <summary>Turns a plan into a save file.</summary>
public static class FarmWriter
{
    /// <summary>The room that a bokko is given from every building and from the fence.</summary>
    private const float Elbowroom = 0.5f;

    /// <summary>The game lets no more bokkos out at once. The others are saved at the origin, which means in their coop.</summary>
    public const int MostOutside = 70;

    public static void Write(FarmPlan plan, string folder, int slot)
    {
        // Stays open until the file is written, since Record reads the game's tables through their
        // Instance properties.
        using var world = DesignWorld(folder);
        var record = Record(plan);
        Directory.CreateDirectory(folder);
        // Amend gets the finished record, so it can overrule anything set from the plan; without
        // one the record is written as it is.
        File.WriteAllText(
            SaveFolder.PathOf(slot),
            WumpleSaveLoader.SerializeObject(plan.Amend?.Invoke(record) ?? record)
        );
    }

    /// <summary>The width and depth of a building's body.</summary>
    public static Vector2 Footprint(string building) =>
        BuildingDefinitions
            .BlueprintOf(building)
            .Entry.DefaultTemplate.Build()
            .RequireComponent<BuildingInScene>()
            .thisCollider.Size.XZ;

    /// <summary>The tables can only be read in a world, so this is one with nothing in it.</summary>
    public static World DesignWorld(string folder = "") =>
        new(
            new WorldSettings
            {
                Clock = new SimulatedClock(),
                DataFolder = folder,
                TextResources = WumpleLaunch.ReadTable,
            }
        );

    private static SaveData Record(FarmPlan plan)
    {
        var record = new SaveData(plan.Name)
        {
            currentCash = plan.Cash,
            farmLevel = plan.Level,
            bokkoCount = plan.Bokkos,
            saveTime = (Time.Date - plan.TimeAway).ToBinary(),
            tutorialSections = WumpleDataHolder.Instance.TutorialCompleteSections,
            alertSaves =
            [
                .. WumpleDataHolder
                    .Instance.AlertData.Where(alert => plan.Seasoned && alert.displayOnce)
                    .Select(alert => new AlertSave { AlertID = alert.ID, AlertActivationAmount = 1 }),
            ],
        };
        record.AddVariableData(SavedValues.CurrentWeather, (int)plan.TimeOfDay);
        record.AddVariableData(SavedValues.CurrentForecast, plan.Raining ? 1 : 0);

        var definitions = BuildingDefinitions.Definitions();
        // Single throws if no definition, or more than one, bears the plot's name, so a misspelt
        // building stops the writing here.
        var kinds = plan.Buildings.Select(plot => definitions.Single(kind => kind.Name == plot.Building)).ToArray();
        var homes = Homes(plan, kinds);
        foreach (var (slot, plot) in plan.Buildings.Index())
            record.AddBuilding(BuildingRecord(plot, kinds[slot], slot, residents: homes.Count(home => home == slot)));

        // The first bokkos get a spot on the ground, the rest the zero vector. With 150 bokkos and
        // the default Outside of 70, slots 0 to 69 start outside and 70 to 149 in their coops.
        foreach (var (slot, (home, spot)) in homes.Zip(FreeSpots(plan)).Index())
            record.AddBokko(BokkoRecord(slot, home, slot < Math.Min(plan.Outside, MostOutside) ? spot : Vector3.Zero));

        return record;
    }

    /// <summary>The coop of each bokko.</summary>
    private static int[] Homes(FarmPlan plan, Building[] kinds)
    {
        // Repeats each slot once for every bed, in plan order, so one coop fills up before the
        // next gets anyone. Coops of 4 and 6 beds with 7 bokkos give 0, 0, 0, 0, 1, 1, 1. A
        // building without beds adds nothing.
        int[] homes =
        [
            .. plan
                .Buildings.SelectMany((plot, slot) => Enumerable.Repeat(slot, Beds(kinds[slot], plot.Level)))
                .Take(plan.Bokkos),
        ];
        // Take has already cut off spare beds, so the lengths differ only when there are too few.
        return homes.Length == plan.Bokkos
            ? homes
            : throw new PlayException($"The coops have room for {homes.Length} bokkos, not for {plan.Bokkos}.");
    }

    private static int Beds(Building kind, int level) => Room(kind, GiveType.Space, level);

    /// <summary>
    /// Level 1 has GiveAmount and each level above it adds LevelAmount, up to MaxLevel; a MaxLevel
    /// of 0 sets no cap. With 4, 2 and a MaxLevel of 3, level 5 counts as 3 and gives 4 + 2 * 2 =
    /// 8. A kind that does not give this has room for 0.
    /// </summary>
    private static int Room(Building kind, GiveType give, int level) =>
        kind.GrabGiveClass(give) is { } room
            ? room.GiveAmount + room.LevelAmount * ((room.MaxLevel > 0 ? Math.Min(level, room.MaxLevel) : level) - 1)
            : 0;

    /// <summary>
    /// A building with beds stores two numbers, its residents and then its eggs. Another stores
    /// one, and only if the plan says how much; it is capped by the room for the first thing the
    /// kind gives, which is what makes FarmPlan.Full work.
    /// </summary>
    private static WumpleBuilding BuildingRecord(FarmPlan.Plot plot, Building kind, int slot, int residents)
    {
        var saved = ((WumpleBuilding)WumpleItemDatabase.Instance.GetObject(kind.ItemDatabaseIndex)!).Clone();
        (saved.objectArrayIndex, saved.buildingID, saved.isLocked) = (slot, kind.TemplatePointID, false);
        // Incubators are saved with levels counted from 0, so a plan's level 1 becomes 0.
        saved.buildingLevel = saved is WumpleIncubator ? plot.Level - 1 : plot.Level;
        (saved.position, saved.rotation) = (plot.At, Quaternion.Euler(0f, plot.Turn, 0f) * Blueprint.FacingPlayer);
        if (kind.DoesGive(GiveType.Space))
            saved.lastDrainingLevel =
            [
                residents,
                Math.Min(plot.Stored ?? 0, Room(kind, GiveType.EggStorage, plot.Level)),
            ];
        else if (plot.Stored is { } left)
            saved.lastDrainingLevel =
            [
                kind.Gives is [var give, ..] ? Math.Min(left, Room(kind, give.Type, plot.Level)) : left,
            ];

        return saved;
    }

    private static WumpleBokko BokkoRecord(int slot, int home, Vector3 spot)
    {
        // Of every twenty slots, 4, 9, 14 and 19 match the second test; 19 must be caught first to
        // be golden.
        var rarity =
            slot % 20 == 19 ? Rarity.Golden
            : slot % 5 == 4 ? Rarity.Rare
            : Rarity.Normal;
        var coats =
            rarity == Rarity.Golden ? Coats.Golden
            : rarity == Rarity.Rare ? Coats.Rare
            : Coats.Normal;
        var name = BokkoNames.All.ElementAt(slot % BokkoNames.All.Count());
        // A zero spot marks a bokko as in its coop, so position and isInCoop have to come from the
        // same value.
        return new()
        {
            objectArrayIndex = slot,
            objectName = name,
            bokkoBio = new() { chickenName = name, bio = "Was here before you arrived." },
            rarity = rarity,
            bokkoMaterialID = slot % coats.Count(),
            AssignedCoopID = home,
            FoodNeeded = 1,
            WaterNeeded = 1,
            EggQuality = 0.5f,
            isInCoop = spot == Vector3.Zero,
            position = spot,
            rotation = Quaternion.Euler(0f, slot * 67f, 0f),
        };
    }

    /// <summary>Places a unit apart that no building covers, in a fixed but scattered order.</summary>
    private static Vector3[] FreeSpots(FarmPlan plan)
    {
        // Cut down to a whole number: a half width of 9.5 leaves 8.5, so the steps run from -8 to
        // 8.
        var reach = (int)(FarmLayout.HalfWidth(plan.Level) - 2f * Elbowroom);
        var steps = Enumerable.Range(-reach, 2 * reach + 1).ToArray();
        // Measured once per name, as Footprint builds the template anew at each call.
        var footprints = plan.Buildings.Select(plot => plot.Building).Distinct().ToDictionary(name => name, Footprint);
        Vector3[] spots =
        [
            .. steps
                .SelectMany(x => steps.Select(z => FarmPlan.Spot(x, z)))
                .Where(spot => !plan.Buildings.Any(plot => Covers(plot, footprints[plot.Building], spot))),
        ];
        // The fixed seed makes the same plan give the same spots on each run.
        new Random(1).Shuffle(spots);
        return spots;
    }

    private static bool Covers(FarmPlan.Plot plot, Vector2 footprint, Vector3 spot)
    {
        // Turns the offset back by the building's own turn, so that it can be held against the
        // unturned footprint. A body 2 wide keeps bokkos out to less than 1.5 from its middle.
        // Paths cover nothing, so bokkos may start on them.
        var away = Vector3.Abs(Quaternion.Euler(0f, -plot.Turn, 0f) * (spot - plot.At));
        return !plot.Building.EndsWith("Path")
            && away.X < footprint.X / 2f + Elbowroom
            && away.Z < footprint.Y / 2f + Elbowroom;
    }
}
