/*
 * Carries a farm's buildings, bokkos, eggs and resource lists between objects and named XML
 * elements. A method hands the map a member's name and current value and stores what comes back,
 * so the order of the statements is the order in which elements are asked for. The farm's lists
 * enter through Building, Bokko and Legend, which obtain an object of the right type and pass it
 * to the shared and type-specific member methods. Nested values work the same way, with another
 * method of the class as the callback.
 */
namespace Wumple.Game.Core;

internal static partial class SaveFormat
{
    /// <summary>
    /// Also serves as the callback for eggs of the older format, where the current egg is null; the
    /// initial values of a new Egg are then the defaults. The nullable return type fits the
    /// callback, but null is never returned.
    /// </summary>
    public static Egg? IncubatingEgg(ElementMap xml, Egg? egg)
    {
        egg ??= new();
        egg.IsActive = xml.Value("IsActive", egg.IsActive);
        egg.EggID = xml.Value("EggID", egg.EggID);
        egg.IncubatorID = xml.Value("IncubatorID", egg.IncubatorID);
        egg.EggRarity = xml.Member("EggRarity", egg.EggRarity);
        egg.BaseCost = xml.Value("BaseCost", egg.BaseCost);
        egg.currentCost = xml.Value("currentCost", egg.currentCost);
        egg.FoodNeeded = xml.Value("FoodNeeded", egg.FoodNeeded);
        egg.WaterNeeded = xml.Value("WaterNeeded", egg.WaterNeeded);
        egg.HappinessNeeded = xml.Value("HappinessNeeded", egg.HappinessNeeded);
        egg.HappinessAffector = xml.Value("HappinessAffector", egg.HappinessAffector);
        egg.EggQuality = xml.Value("EggQuality", egg.EggQuality);
        egg.BaseHatchTime = xml.Value("BaseHatchTime", egg.BaseHatchTime);
        egg.CalculatedHatchTime = xml.Value("CalculatedHatchTime", egg.CalculatedHatchTime);
        egg.Hatched = xml.Value("Hatched", egg.Hatched);
        egg.HatchCountdown = xml.Value("HatchCountdown", egg.HatchCountdown);
        egg.SavedHatchTime = xml.Value("SavedHatchTime", egg.SavedHatchTime);
        egg.HatchTimer = xml.Value("HatchTimer", egg.HatchTimer);
        return egg;
    }

    /// <summary>
    /// A name or text that comes back as null is stored as an empty string, so both are non-null
    /// afterwards.
    /// </summary>
    public static ChickenBio? Biography(ElementMap xml, ChickenBio? bio)
    {
        bio ??= new();
        bio.chickenName = xml.Value("chickenName", bio.chickenName) ?? "";
        bio.bio = xml.Value("bio", bio.bio) ?? "";
        bio.favType = xml.Member("favType", bio.favType);
        return bio;
    }

    private static WumpleBuilding? Building(ElementMap xml, WumpleBuilding? building)
    {
        // A type name is passed only for the derived types. An incubator passes "WumpleIncubator",
        // while a plain building and a null one both pass null, which the switch below takes to
        // mean WumpleBuilding.
        var kind = xml.Kind(building is WumpleIncubator or WumpleStorageBuilding ? building.GetType().Name : null);
        // Only a null building is created from the kind. One that already exists keeps its type,
        // and the switch, including its exception for unknown names, does not run. A further
        // derived type needs an arm here, a place in the test above and a member call below, or
        // its own members would not be carried.
        building ??= kind switch
        {
            null or nameof(WumpleBuilding) => new WumpleBuilding(),
            nameof(WumpleIncubator) => new WumpleIncubator(),
            nameof(WumpleStorageBuilding) => new WumpleStorageBuilding(),
            _ => throw UnknownKind(kind),
        };

        // Members common to all objects come first, then those of a building, then those of the
        // derived type. Moving one of these calls changes the element order.
        CommonMembers(xml, building);
        building.buildingID = xml.Value("buildingID", building.buildingID);
        building.buildingLevel = xml.Value("buildingLevel", building.buildingLevel);
        building.lastDrainingLevel = xml.List(
            "lastDrainingLevel",
            "float",
            building.lastDrainingLevel,
            ElementMap.Float
        );
        building.buildingCategory = xml.Value("buildingCategory", building.buildingCategory);
        if (building is WumpleIncubator incubator)
            IncubatorMembers(xml, incubator);
        if (building is WumpleStorageBuilding storage)
            StorageMembers(xml, storage);
        return building;
    }

    private static WumpleBokko? Bokko(ElementMap xml, WumpleBokko? bokko)
    {
        var kind = xml.Kind(bokko is LegendaryBokko ? nameof(LegendaryBokko) : null);
        // Here the kind decides, not the object passed in. For a legendary kind with a null or
        // plain bokko the cast gives null, and Legend creates a new LegendaryBokko. Without a
        // kind, null becomes a plain WumpleBokko.
        return kind switch
        {
            null or nameof(WumpleBokko) => BokkoMembers(xml, bokko ?? new()),
            nameof(LegendaryBokko) => Legend(xml, bokko as LegendaryBokko),
            _ => throw UnknownKind(kind),
        };
    }

    private static LegendaryBokko? Legend(ElementMap xml, LegendaryBokko? legend)
    {
        // The assignment in the argument runs before the call, so BokkoMembers fills the very
        // object used below and its return value can be ignored.
        BokkoMembers(xml, legend ??= new());
        legend.prefabIndex = xml.Value("prefabIndex", legend.prefabIndex);
        return legend;
    }

    private static void CommonMembers(ElementMap xml, WumpleObject record)
    {
        // One entry name serves both resource lists; only the names of the lists tell them apart.
        const string entry = "ObjectGivesRequireClass";
        record.maxLevel = xml.Value("maxLevel", record.maxLevel);
        record.description = xml.Value("description", record.description);
        record.position = xml.Child("position", record.position, Point);
        record.rotation = xml.Child("rotation", record.rotation, Rotation);
        record.objectID = xml.Value("objectID", record.objectID);
        record.objectArrayIndex = xml.Value("objectArrayIndex", record.objectArrayIndex);
        record.objectName = xml.Value("objectName", record.objectName)!;
        record.objectCatagory = xml.Value("objectCatagory", record.objectCatagory);
        record.baseCost = xml.Value("baseCost", record.baseCost);
        record.currentCost = xml.Value("currentCost", record.currentCost);
        record.isLocked = xml.Value("isLocked", record.isLocked);
        record.objectGives = xml.List("objectGives", entry, record.objectGives, Resource);
        record.objectRequires = xml.List("objectRequires", entry, record.objectRequires, Resource);
    }

    /// <summary>
    /// The egg's ID and the egg itself are separate elements, and nothing here makes them agree.
    /// Code that sets one must set the other, as DoBuildings does for a converted farm.
    /// </summary>
    private static void IncubatorMembers(ElementMap xml, WumpleIncubator incubator)
    {
        incubator.incubatingEggID = xml.Value("incubatingEggID", incubator.incubatingEggID);
        incubator.incubatingEgg = xml.Child("incubatingEgg", incubator.incubatingEgg, IncubatingEgg);
    }

    private static void StorageMembers(ElementMap xml, WumpleStorageBuilding storage)
    {
        storage.storageType = xml.Member("storageType", storage.storageType);
        storage.maxStorageAmount = xml.Value("maxStorageAmount", storage.maxStorageAmount);
        storage.minStorageAmount = xml.Value("minStorageAmount", storage.minStorageAmount);
        storage.currentStorageAmount = xml.Value("currentStorageAmount", storage.currentStorageAmount);
        storage.alertStorageAmount = xml.Value("alertStorageAmount", storage.alertStorageAmount);
        storage.currentRefilCollectAmount = xml.Value("currentRefilCollectAmount", storage.currentRefilCollectAmount);
    }

    /// <summary>
    /// Shared by plain and legendary bokkos. Legend calls this first and adds prefabIndex
    /// afterwards, so a member appended here comes before prefabIndex in a legendary entry.
    /// </summary>
    private static WumpleBokko BokkoMembers(ElementMap xml, WumpleBokko bokko)
    {
        CommonMembers(xml, bokko);
        bokko.bokkoMaterialID = xml.Value("bokkoMaterialID", bokko.bokkoMaterialID);
        bokko.rarity = xml.Member("rarity", bokko.rarity);
        bokko.bokkoBio = xml.Child("bokkoBio", bokko.bokkoBio, Biography);
        bokko.AssignedCoopID = xml.Value("AssignedCoopID", bokko.AssignedCoopID);
        bokko.isInCoop = xml.Value("isInCoop", bokko.isInCoop);
        bokko.FoodNeeded = xml.Value("FoodNeeded", bokko.FoodNeeded);
        bokko.WaterNeeded = xml.Value("WaterNeeded", bokko.WaterNeeded);
        bokko.HappinessNeeded = xml.Value("HappinessNeeded", bokko.HappinessNeeded);
        bokko.HappinessAffector = xml.Value("HappinessAffector", bokko.HappinessAffector);
        bokko.EggQuality = xml.Value("EggQuality", bokko.EggQuality);
        return bokko;
    }

    /// <summary>
    /// Both numbers are carried whatever giveReqType holds, so an entry keeps its integer and its
    /// float side by side.
    /// </summary>
    private static ObjectGivesRequireClass Resource(ElementMap xml, ObjectGivesRequireClass? entry)
    {
        entry ??= new();
        entry.giveReqType = xml.Member("giveReqType", entry.giveReqType);
        entry.intValue = xml.Value("intValue", entry.intValue);
        entry.floatValue = xml.Value("floatValue", entry.floatValue);
        return entry;
    }
}
