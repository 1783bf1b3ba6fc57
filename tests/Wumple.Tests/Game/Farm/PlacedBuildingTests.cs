using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Interface;
using Wumple.Game.Simulation;
using static Wumple.Game.Farm.Building;
using static Wumple.Tests.Game.Farm.BuildingSite;

namespace Wumple.Tests.Game.Farm;

public sealed class PlacedBuildingTests
{
    [Fact]
    public void Levels_fills_speed_and_the_egg_come_back_from_a_save()
    {
        SaveData save;
        using (var before = new BuildingSite())
        {
            var (coop, feeder, incubator) = (
                before.Build(Coop, -3f),
                before.Build(Feeder),
                before.Build(Incubator, 3f)
            );
            coop.thisBuilding.UpdateUsedAmount(6, GiveType.EggStorage);
            feeder.thisBuilding.LevelUp();
            feeder.thisBuilding.LevelUp();
            feeder.thisBuilding.ForceUsedAmount(4, GiveType.Food);
            incubator.thisBuilding.IncreaseMulti();
            incubator.thisBuilding.IncreaseMulti();
            before.Farm.chickenHandler.AddIncubatingEgg(incubator, Chicken.ChickenRarity.Normal);
            before.World.Run(10f);
            save = before.Registry.OnSave(new SaveData());
        }

        using var after = new BuildingSite();
        after.Registry.OnLoad(save);
        after.World.Step();

        var records = after.Farm.Buildings;
        Assert.Equal(6, records[0]!.UsedAmountOf(GiveType.EggStorage));
        Assert.Equal((20, 4), (records[1]!.GiveAmountOf(GiveType.Food), records[1]!.UsedAmountOf(GiveType.Food)));
        Assert.Equal((2f, 0), (records[2]!.Multiplier.Multi, records[2]!.IncEggID));
        Assert.Equal(20f, after.Farm.chickenHandler.IncubatingEggs[0].HatchCountdown, 0.1f);
        Assert.Equal(Centre + Vector3.Right * 3f, after.Farm.inScene[2].Transform.Position);
        Assert.Equal(150, after.Farm.BaseBuildings[Coop].CurrCost);
    }

    [Fact]
    public void The_egg_button_sells_and_returns_to_the_pool_also_when_the_ring_collects()
    {
        using var site = new BuildingSite();
        var coop = site.Build(Coop);
        void FillUp()
        {
            coop.thisBuilding.UpdateUsedAmount(30, GiveType.EggStorage);
            site.World.Step();
            Assert.True(site.EggButton.Enabled);
        }

        FillUp();
        site.EggButton.OnPressedButton();
        Assert.Equal((930, false), (site.Farm.CurrentCash, site.EggButton.Enabled));

        FillUp();
        site.Game.currentHitOBj = coop.SceneObject;
        site.Game.CollectEggs((WumpleStorageBuilding)coop.myBuilding);
        Assert.Equal((960, false), (site.Farm.CurrentCash, site.EggButton.Enabled));
    }

    [Fact]
    public void An_upgrade_fills_an_empty_feeder_and_ends_its_alert()
    {
        using var site = new BuildingSite();
        var feeder = site.Build(Feeder);
        feeder.thisBuilding.ResetUsedAmount(GiveType.Food);
        site.World.Step();
        Assert.True(feeder.AlertCanvas!.ActiveSelf);

        site.Game.OnUpgradeBuilding(0);
        site.World.Step();

        Assert.False(feeder.AlertCanvas.ActiveSelf);
    }

    [Fact]
    public void Coops_light_up_in_turn_and_all_go_dark_after_an_early_dawn_and_a_deletion()
    {
        using var site = new BuildingSite();
        OptionsWindow.CoopNightLights = true;
        var coops = new[] { site.Build(Coop, -3f), site.Build(Coop), site.Build(Coop, 3f) };
        site.Registry.minCoopLightDelay = site.Registry.maxCoopLightDelay = 2f;
        bool[] Lit() => [.. site.Farm.inScene.Select(coop => coop.lights[0].SceneObject.ActiveSelf)];
        void Pass(WeatherTimeOfDayProperties.Time time, float seconds)
        {
            site.Registry.OnWeatherChanged(new() { TimeOfDay = time }, default);
            site.World.Run(seconds);
        }

        Pass(WeatherTimeOfDayProperties.Time.Night, 4.5f);
        Assert.Equal([true, true, false], Lit());

        Pass(WeatherTimeOfDayProperties.Time.Morning, 1.5f);
        site.Delete(coops[0]);
        site.World.Run(5f);
        Assert.Equal([false, false], Lit());
    }
}
