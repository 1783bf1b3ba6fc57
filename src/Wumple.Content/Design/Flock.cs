namespace Wumple.Content.Design;

/// <summary>The eggs on sale, what hatches from them, how fast it lays and when it has had enough.</summary>
public static class Flock
{
    /// <summary>The roster of the farm scene. The catalogue's three egg rows repeat these prices and needs.</summary>
    public static ChickenHandler Handler(GameController farm) =>
        new()
        {
            GameController = farm,
            BokkoTemplate = BokkoTemplates.Bokko,
            Chickens = new Chicken[SaveCheck.PoolSlots],
            IncubatingEggs = new Egg[SaveCheck.PoolSlots],
            NameList = [.. BokkoNames.All],
            ChickenNormalMaterials = [.. Coats.Normal],
            ChickenRareMaterials = [.. Coats.Rare],
            ChickenGoldenMaterials = [.. Coats.Golden],

            BaseEggNormal = EggOf(
                Chicken.ChickenRarity.Normal,
                price: 50,
                needs: 1,
                joy: 0,
                quality: 0.25f,
                seconds: 8
            ),
            BaseEggRare = EggOf(Chicken.ChickenRarity.Rare, price: 1_500, needs: 2, joy: 1, quality: 2f, seconds: 45),
            BaseEggGolden = EggOf(
                Chicken.ChickenRarity.Golden,
                price: 250_000,
                needs: 3,
                joy: 3,
                quality: 12f,
                seconds: 120
            ),

            // No rare bokko needs more than its egg said, which is all that the purchase checked.
            RareEggFoodVariance = [1, 1, 1, 2, 2, 2, 2, 2, 2, 2],
            RareEggWaterVariance = [1, 1, 1, 2, 2, 2, 2, 2, 2, 2],
            RareEggHappinessVariance = [0, 1, 1, 1, 1, 1, 1, 2, 2, 3],
            RareEggQualityVariance = [1.5f, 1.5f, 2f, 2f, 2f, 2f, 2f, 2.5f, 2.5f, 3f],

            BaseEggLaySpeed = 11f,
            LeaveMinHappiness = 0,
            LeaveChanceBase = 20f,
            LeaveChanceCheckTimeBase = 30f,
            LeaveTimeBase = 120f,
        };

    private static Egg EggOf(
        Chicken.ChickenRarity rarity,
        int price,
        int needs,
        int joy,
        float quality,
        float seconds
    ) =>
        new()
        {
            EggRarity = rarity,
            BaseCost = price,
            FoodNeeded = needs,
            WaterNeeded = needs,
            HappinessAffector = joy,
            EggQuality = quality,
            BaseHatchTime = seconds,
        };
}
