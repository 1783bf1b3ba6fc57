/*
 * Checks how the comma-separated game tables turn into catalogue items, alerts and tutorial steps.
 * SmallTables.World supplies short tables, some replaced by a test's own text, and the tests read
 * the results through WumpleItemDatabase and WumpleDataHolder. The world has to exist first, since
 * those instances belong to it.
 */
using Wumple.Game.Core;
using Wumple.Game.Progression;

namespace Wumple.Tests.Game.Core;

public sealed class CatalogueTests
{
    [Fact]
    public void The_table_becomes_a_priced_catalogue_in_any_region()
    {
        // Set before the world is built and, as using disposes in reverse order, undone after it,
        // so the region holds throughout.
        using var region = Region.Foreign();
        using var world = SmallTables.World();
        var catalogue = WumpleItemDatabase.Instance;

        var egg = Assert.IsType<WumpleEgg>(catalogue.GetObject(0));
        Assert.Equal("Plain, but good", egg.description);
        Assert.Equal(
            [(ObjectGiveRequire.Cash, 50f), (ObjectGiveRequire.Space, 1f), (ObjectGiveRequire.Food, 2f)],
            egg.objectRequires!.Select(entry => (entry.giveReqType, entry.floatValue))
        );
        Assert.Equal(0f, catalogue.GetObject(2)!.baseCost);
        Assert.Equal(2, Assert.IsType<WumpleStorageBuilding>(catalogue.GetObject(3)).objectGives!.Length);
        Assert.Equal(
            WumpleStorageBuilding.StorageType.Food,
            Assert.IsType<WumpleStorageBuilding>(catalogue.GetObject(6)).storageType
        );
        Assert.Equal(1.5f, Assert.IsType<WumpleIncubator>(catalogue.GetObject(7)).objectGives![0].floatValue);

        Assert.Equal([3, 4, 5, 6, 7, 8], catalogue.GetCatagoryIndexes(2));
        Assert.Equal([8], catalogue.GetBuildingCategoryIndexes(2));
        Assert.Empty(catalogue.GetBuildingCategoryIndexes(5));
        // The ids run from 0 to 8. One past the end gives null rather than an exception, just as
        // an unknown category gives an empty list.
        Assert.Null(catalogue.GetObject(9));
        // The id is found by name: this new building shares nothing else with the row.
        Assert.Equal(4, catalogue.GetObjectID(new WumpleBuilding { objectName = "Cottage Coop 2" }));
    }

    [Fact]
    public void A_bought_copy_is_not_touched_by_later_prices()
    {
        using var world = SmallTables.World();
        var catalogue = WumpleItemDatabase.Instance;
        var row = (WumpleBuilding)catalogue.GetObject(3)!;

        // The copy keeps the row's actual type, although the variable is declared as the base
        // class.
        var bought = Assert.IsType<WumpleStorageBuilding>(row.Clone());
        catalogue.OnIncreaseItemCost(3, 150f);

        // The copy needs its own list of requirements. If it shared the row's, it would show 150
        // too.
        Assert.Equal((150f, 100f), (row.objectRequires![0].floatValue, bought.objectRequires![0].floatValue));
        Assert.Equal(-1, bought.buildingCategory);
    }

    [Fact]
    public void Alert_and_tutorial_cells_read_their_shorthands()
    {
        // A comma ends a cell, so a semicolon stands for one inside text. "5/2" is a stat and its
        // level, and a lone "5" leaves the level at -1. "4_0" lists two conditions, but in the
        // tutorial "_3" means -3, and a backtick there starts a new line.
        using var world = SmallTables.World(
            alerts: "header\r\n0,A;B,Text,5,TRUE,0,9,no,2,Book\r\n1,,,5/2,False,7,4_0,true,x,\r\n",
            tutorial: "header\n4,Eggs,One`two; three,1,_1,_3,2,"
        );
        var (alerts, step) = (WumpleDataHolder.Instance.AlertData, WumpleDataHolder.Instance.TutorialData[0]);

        Assert.Equal(
            ("A,B", 5, -1, true, false),
            (alerts[0].alertTitle, alerts[0].statId, alerts[0].statLvl, alerts[0].displayOnce, alerts[0].displayInBook)
        );
        Assert.Equal((5, 2, AlertType.Important), (alerts[1].statId, alerts[1].statLvl, alerts[1].type));
        Assert.Equal(
            [
                [9],
                [4, 0],
            ],
            alerts.Select(alert => alert.alertCondition)
        );
        Assert.Equal((-3, "One\ntwo, three"), (step.buildingToBePlaced, step.tipBooxText));
    }

    [Fact]
    public void A_short_line_is_named_with_its_table()
    {
        using var world = SmallTables.World(objects: "header\n\n0,Egg");

        var failure = Assert.Throws<InvalidDataException>(() => new WumpleObjectDataParser());

        Assert.StartsWith("Line 3 of \"Object Database\"", failure.Message);
    }
}
