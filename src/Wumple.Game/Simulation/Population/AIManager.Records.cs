/*
 * Puts bokkos on the farm by two routes, SpawnAI for a hatched egg and OnLoad with NewBokko for a
 * save. Both end in Introduce, which ties body, roster slot and save record together before the
 * bokko joins the farm's lists. A record sits in bokkos at its own objectArrayIndex, so KeepRecord
 * grows the array as needed and DropRecord leaves a gap instead of moving the rest. Legendary
 * records stay in their own array and are matched to a template by prefabIndex.
 */
namespace Wumple.Game.Simulation;

// Bringing bokkos into the scene, from an egg or from a save, and keeping their records.
public sealed partial class AIManager
{
    /// <summary>
    /// Also stands for a missing template index in RespawnLegend, where the lookup turns it into
    /// null.
    /// </summary>
    private const int NoSlot = -1;
    private const float WaitAfterLoading = 2f;

    /// <summary>The save records, by roster slot. An empty slot holds none.</summary>
    public WumpleBokko?[] bokkos = [];

    /// <summary>As loaded: the save keeps this very array.</summary>
    public LegendaryBokko?[] legendaryBokkos = [];

    private WumpleBokko? justHatched;

    /// <summary>Stands a newly hatched bokko at its incubator.</summary>
    public static SceneObject SpawnAI(Chicken slot, Template template, BuildingInScene incubator)
    {
        var spawnPoint = incubator.chickenSpawnPoint ?? incubator.Transform;
        var bokko = template.Instantiate(spawnPoint.Position, Quaternion.Identity, t).RequireComponent<ChickenAI>();
        bokko.startState = SpawnState.instance;
        // Sets myBokko, which the next two lines file and remember, so it has to run first.
        Introduce(bokko, slot, new WumpleBokko());
        Current.UpdateBokkos(bokko);
        Current.justHatched = bokko.myBokko;
        chickenMenu?.OnNewBokko(bokko.myBokko);
        return bokko.SceneObject;
    }

    /// <summary>
    /// Null for an empty slot and equally for an index outside the array, negative ones included.
    /// </summary>
    public WumpleBokko? GetBokko(int index) => bokkos.ElementAtOrDefault(index);

    public LegendaryBokko? GetLegendaryBokko(int index) => legendaryBokkos.ElementAtOrDefault(index);

    public WumpleBokko? GetBokkoThatJustHatched() => justHatched;

    public void UpdateBokkos(ChickenAI ai) => KeepRecord(ai.myBokko);

    public SaveData OnSave(SaveData data)
    {
        // Hands over the live array, gaps included, so that each index still matches its roster
        // slot.
        data.bokkos = bokkos;
        return data;
    }

    /// <summary>The last step of loading a farm.</summary>
    public void OnLoad(SaveData data)
    {
        bokkos = new WumpleBokko?[data.bokkos.Length];
        legendaryBokkos = data.legendaryBokkos;

        foreach (var record in data.bokkos.OfType<WumpleBokko>())
        {
            // Older saves kept the slot in the object ID.
            if (record.objectArrayIndex == NoSlot)
                record.objectArrayIndex = record.objectID;
            // With no slot in either field there is nowhere to file the bokko, so it is left out
            // of the farm.
            if (record.objectArrayIndex == NoSlot)
                continue;

            KeepRecord(record);
            NewBokko(record);
        }

        foreach (var record in legendaryBokkos)
        {
            if (record is { objectArrayIndex: not NoSlot })
                NewBokko(record);
        }

        ChickenHandler.Current.RecountResidents();
        GetBuildings();
        WumpleGameController.instance?.OnFinishLoad();
    }

    /// <summary>Brings a saved bokko back where it stood.</summary>
    public void NewBokko(WumpleBokko record)
    {
        var roster = ChickenHandler.Current;
        var isLegendary = record.rarity == Chicken.ChickenRarity.Legendary;
        // Null comes only from a legend without a usable template; nothing has been registered by
        // then.
        if ((isLegendary ? RespawnLegend(record) : Respawn(roster.BokkoTemplate, record)) is not { } bokko)
            return;

        var slot = new Chicken();
        // Sets slot.ID, which the roster store below uses as its index.
        slot.AssignProperties(record);
        if (!isLegendary)
            roster.Chickens[slot.ID] = slot;

        Introduce(bokko, slot, record);
        bokko.EndSpawnState();
        bokko._timeToWait = WaitAfterLoading;
        // A position at the origin means that no place was saved, so the bokko starts in its coop.
        if (!isLegendary && bokko.Transform.Position.Approximately(Vector3.Zero))
            bokko.EnterCoop();

        chickenMenu?.OnNewBokko(record);
        roster.NewChicken(record.rarity);
    }

    /// <summary>
    /// Joining the farm comes last because it announces a legend to listeners, who then find slot
    /// and record in place.
    /// </summary>
    private static void Introduce(ChickenAI bokko, Chicken slot, WumpleBokko record)
    {
        bokko.ThisChicken = slot;
        bokko.myBokko = record;
        bokko.UpdateBokko();
        bokko.RecordPose();
        bokko.WearCoat();
        AddChickenToFarm(bokko);
    }

    private ChickenAI Respawn(Template template, WumpleBokko record) =>
        template.Instantiate(record.position, record.rotation, Transform).RequireComponent<ChickenAI>();

    /// <summary>
    /// Marks the legend as unlocked and present only once its template is found.
    /// </summary>
    private ChickenAI? RespawnLegend(WumpleBokko record)
    {
        var index = (record as LegendaryBokko)?.prefabIndex ?? NoSlot;
        if (ChickenHandler.Current.LegendaryBokkos.ElementAtOrDefault(index) is not { Template: { } template } legend)
            return null;

        // A legend from a converted save has never stood anywhere, and has no coop to wait in.
        if (record.position == Vector3.Zero)
            record.position = GameController.Current.farmBoundsHandler.CurrentFarmBounds.Center.Flat;

        var bokko = Respawn(template, record);
        legend.Unlocked = legend.IsAvailable = legend.isAssigned = true;
        legend.InScene = bokko.SceneObject;
        legend.OnStart();
        return bokko;
    }

    /// <summary>
    /// Needs a slot of zero or more, as -1 would pass the length check and fail at the store. With
    /// 4 entries and slot 6, the array grows to 7 and slots 4 and 5 stay empty.
    /// </summary>
    private void KeepRecord(WumpleBokko record)
    {
        if (record.objectArrayIndex >= bokkos.Length)
            Array.Resize(ref bokkos, record.objectArrayIndex + 1);
        bokkos[record.objectArrayIndex] = record;
    }

    private void DropRecord(WumpleBokko record)
    {
        // The slot may hold another bokko's record, for instance when a loaded legend has the same
        // number, and that one must stay.
        if (GetBokko(record.objectArrayIndex) == record)
            bokkos[record.objectArrayIndex] = null;
    }
}
