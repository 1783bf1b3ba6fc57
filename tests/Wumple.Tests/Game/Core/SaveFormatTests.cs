/*
 * Checks the XML text of a farm in both directions through WumpleSaveLoader, without a world or a
 * file on disk. One test reads and rewrites a handwritten document, one writes a fresh farm, and
 * one reads a sparse document to see which values fill the gaps.
 */
using Wumple.Game.Core;
using Wumple.Game.Farm;

namespace Wumple.Tests.Game.Core;

public sealed class SaveFormatTests
{
    [Fact]
    public void A_document_written_by_hand_is_read_and_written_back_letter_for_letter()
    {
        // Decimal commas and another minus sign are in force for the whole test, so -1.5 would
        // come out wrong if reading or writing followed the thread's culture.
        using var region = Region.Foreign();

        var farm = WumpleSaveLoader.DeserializeObject(SavedFarms.Current);

        Assert.Equal(("Cluck & Co", 5_000_000_000, 2), (farm.saveName, farm.currentCash, farm.farmLevel));
        Assert.Equal(SavedFarms.SavedAt, DateTime.FromBinary(farm.saveTime).ToUniversalTime());
        Assert.Equal(new Vector3(-1.5f, 0f, 10.25f), Assert.IsType<WumpleStorageBuilding>(farm.buildings[0]).position);
        Assert.Null(farm.buildings[1]);
        Assert.Equal(42.75f, Assert.IsType<WumpleIncubator>(farm.buildings[2]).incubatingEgg!.SavedHatchTime);
        Assert.Equal(3, Assert.IsType<LegendaryBokko>(farm.bokkos[1]).prefabIndex);
        Assert.Equal([12, 31.5f, null], farm.variableData.Select(entry => entry.value));
        Assert.Equal(SavedFarms.Current, WumpleSaveLoader.SerializeObject(farm));
    }

    [Fact]
    public void A_new_farm_has_empty_slots_and_a_name_that_xml_can_hold()
    {
        // The control character and the lone surrogate half are dropped, while the chicken, a
        // proper surrogate pair, stays.
        var farm = new SaveData("Hen\u0001\uD800 🐔");
        farm.AddVariableData("CurrentForecast", WeatherProperties.Forecast.Clear);
        // Replaces the value already stored under this name: Raining is written as the int 1, and
        // the other 49 entries stay empty.
        farm.AddVariableData("CurrentForecast", WeatherProperties.Forecast.Raining);

        Assert.EndsWith(
            "<saveName>Hen 🐔</saveName><currentCash>1000</currentCash><farmLevel>0</farmLevel><saveTime>0</saveTime>"
                + "<bokkoCount>0</bokkoCount><buildings>"
                + string.Concat(Enumerable.Repeat("""<WumpleBuilding xsi:nil="true" />""", 200))
                + "</buildings><bokkos /><legendaryBokkos /><tutorialSections /><missionSaves /><alertSaves /><variableData>"
                + """<PlayerVariableData><name>CurrentForecast</name><value xsi:type="xsd:int">1</value></PlayerVariableData>"""
                + string.Concat(Enumerable.Repeat("<PlayerVariableData />", 49))
                + "</variableData><isOldSave>false</isOldSave><currentHappiness>0</currentHappiness>"
                + "<saveDataVersion>2</saveDataVersion></SaveData>",
            WumpleSaveLoader.SerializeObject(farm)
        );
    }

    [Fact]
    public void Elements_are_matched_by_name_and_missing_ones_keep_their_defaults()
    {
        var farm = WumpleSaveLoader.DeserializeObject(
            "<SaveData><buildings><WumpleBuilding /></buildings><pigs>3</pigs><farmLevel>1</farmLevel></SaveData>"
        );

        // Cash is 0 here, not the 1000 a new farm starts with, and the unknown pigs element is
        // skipped without losing the farmLevel after it.
        Assert.Equal((1, 0L, 0f), (farm.farmLevel, farm.currentCash, farm.saveDataVersion));
        Assert.Null(farm.bokkos);
        Assert.Equal((-1, true), (farm.buildings[0]!.buildingID, farm.buildings[0]!.isLocked));
    }
}
