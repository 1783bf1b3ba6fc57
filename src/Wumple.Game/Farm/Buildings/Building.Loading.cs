namespace Wumple.Game.Farm;

public sealed partial class Building
{
    /// <summary>Takes over a saved building's slot, egg and place, and replays its upgrades free of charge.</summary>
    public void CopyStats(WumpleBuilding saved)
    {
        ID = saved.objectArrayIndex;
        BaseBuildingID = saved.buildingID;
        PublicFacingName = saved.objectName ?? "";
        buildingPosition = new(saved.position);
        buildingRotation = new(saved.rotation.EulerAngles);

        // The egg's slot is taken last: its hatch time was saved with every speed upgrade already in it.
        IncEggID = -1;
        ReplayUpgrades(saved);
        if (saved is WumpleIncubator { incubatingEgg.IsActive: true } incubator)
            IncEggID = incubator.incubatingEggID;
    }

    /// <summary>Makes this the placed building that an older save file describes.</summary>
    public void FromSave(BuildingSave saved, Building definition)
    {
        SetToDefault(definition);
        ID = saved.ID;
        BaseBuildingID = saved.BaseBuildingID;
        PublicFacingName = saved.Name;
        CurrLevel = saved.Level;
        ItemDatabaseIndex = definition.ItemDatabaseIndex;
        buildingPosition = new(saved.Position.Value);
        buildingRotation = new(saved.Rotation.Value);

        for (var i = 0; i < Gives.Length; i++)
            RestoreGive(Gives[i], saved.Gives.ElementAtOrDefault(i));

        if (Multiplier.UseMulti)
        {
            Multiplier.MultiAmount = saved.MultiAmount;
            Multiplier.Multi += Multiplier.MultiIncreaseAmount * saved.MultiAmount;
        }
        LoadDrains();
        CalcLevelCost();
        CalcMultiCost();
    }

    /// <summary>An incubator's saved level counts its speed upgrades; any other building's starts at 1.</summary>
    private void ReplayUpgrades(WumpleBuilding saved)
    {
        if (saved is WumpleIncubator)
        {
            for (var bought = 0; bought < saved.buildingLevel; bought++)
                GameController.Current.UpgradeBuildingMulti(this, false);
            return;
        }

        for (var level = 1; level < saved.buildingLevel && !AtMaxLevel; level++)
            GameController.Current.UpgradeBuilding(this, false);
    }

    private void RestoreGive(GiveClass give, GivesSave? saved)
    {
        if (saved is null)
            give.UsedAmount = 0;
        else if (saved.Type == give.Type)
            (give.UsedAmount, give.DrainTimeCountdown) = (saved.UsedAmount, saved.DrainCountDown);

        var grownTo = give.MaxLevel == 0 ? CurrLevel : Math.Min(CurrLevel, give.MaxLevel);
        var growth = give.LevelAmount * (grownTo - 1);
        if (give.Type == GiveType.EggQuality)
            give.FloatGiveAmount += growth;
        else
            give.GiveAmount += growth;
    }
}
