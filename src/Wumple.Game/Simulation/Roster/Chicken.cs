namespace Wumple.Game.Simulation;

/// <summary>One slot of the farm's roster: a bokko's data, apart from its body and brain.</summary>
public class Chicken
{
    public enum ChickenRarity
    {
        Normal,
        Rare,
        Golden,
        Legendary,
        Tutorial,
    }

    /// <summary>The slot holds a bokko.</summary>
    public bool isAssigned;

    /// <summary>The index in <see cref="ChickenHandler.Chickens"/>.</summary>
    public int ID = -1;

    public string Name = "";

    /// <summary>The building slot of the coop that houses the bokko and receives its eggs.</summary>
    public int AssignedCoopID;

    public bool isInCoop;

    /// <summary>The index in <see cref="ChickenHandler.LegendaryBokkos"/>; -1 for any other bokko.</summary>
    public int legendTemplateID = -1;

    public ChickenRarity Rarity;

    /// <summary>The index among the coats of its rarity.</summary>
    public int AssignedMaterialID;

    public int FoodNeeded;
    public int WaterNeeded;
    public int HappinessNeeded;

    /// <summary>What the bokko adds to the farm's happiness.</summary>
    public int HappinessAffector;

    public float EggQuality;
    public Vector3Class? SavePosition;

    /// <summary>The engine time at which the next egg is due.</summary>
    public float EggLayTime;

    public float EggLayCountdown;

    /// <summary>An egg is due.</summary>
    public bool LayedEgg;

    public ChickenBio myBio = new();

    /// <summary>The kind of egg that this bokko came from; none for legendary bokkos and the guide.</summary>
    public Egg? GetEgg() => ChickenHandler.Current.BaseEggOf(Rarity);

    public void CalculateLayTime(float Speed)
    {
        EggLayTime = Time.Now + Speed;
        LayedEgg = false;
    }

    public void UpdateLayTime()
    {
        EggLayCountdown = LayedEgg ? 0f : EggLayTime - Time.Now;
        LayedEgg = EggLayCountdown <= 0f;
    }

    /// <summary>Goes on with what is left of the countdown, or starts afresh when nothing is.</summary>
    public void LoadLayTime(float FallBackSpeed) =>
        CalculateLayTime(EggLayCountdown > 0f ? EggLayCountdown : FallBackSpeed);

    /// <summary>Fills the slot from a saved bokko.</summary>
    public void AssignProperties(WumpleBokko record)
    {
        isAssigned = true;
        ID = record.objectArrayIndex;
        AssignedCoopID = record.AssignedCoopID;
        AssignedMaterialID = record.bokkoMaterialID;
        myBio = record.bokkoBio ?? new ChickenBio { chickenName = record.objectName ?? "" };
        Name = myBio.chickenName;
        Rarity = record.rarity;
        FoodNeeded = record.FoodNeeded;
        WaterNeeded = record.WaterNeeded;
        HappinessNeeded = record.HappinessNeeded;
        HappinessAffector = record.HappinessAffector;
        EggQuality = record.EggQuality;
        isInCoop = record.isInCoop;
        SavePosition = new Vector3Class();
        SavePosition.SetVector(record.position);
        if (record is LegendaryBokko legend)
            legendTemplateID = legend.prefabIndex;
        CalculateLayTime(ChickenHandler.Current.CurrentEggLaySpeed);
    }

    /// <summary>Fills the slot from a bokko of the older save format.</summary>
    public void FromSave(ChickenSave save)
    {
        isAssigned = save.IsAssigned;
        ID = save.ID;
        Rarity = save.Rarity;
        Name = save.Name ?? "";
        myBio = save.Bio ?? new ChickenBio { chickenName = Name };
        AssignedCoopID = save.CoopID;
        AssignedMaterialID = save.MatID;
        isInCoop = save.InCoop;
        EggLayCountdown = save.EggLayC;
        SavePosition = save.SavePos;
        FoodNeeded = save.FoodNeeded;
        WaterNeeded = save.WaterNeeded;
        HappinessAffector = save.HappAffector;
        EggQuality = save.Quality;
    }

    /// <summary>Frees the slot for the next hatch.</summary>
    public void Vacate()
    {
        isAssigned = false;
        AssignedCoopID = 0;
        SavePosition = null;
        Name = "";
    }
}
