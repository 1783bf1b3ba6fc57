/*
 * Builds the five legends as fresh objects on each call: All passes its rows to Legend, which
 * fills in what they share, while Effect and Unlocks make the bonus. Story calls All once for a
 * farm's flock and once for the main menu's references, so the two hold separate copies. The
 * legendary missions number them 0 to 4 in this same order, so a change of order must be made
 * there too.
 */
using static Wumple.Game.Simulation.ChickenLegendary;
using static Wumple.Game.Simulation.ChickenLegendary.legendEffect;

namespace Wumple.Content.Design;

/// <summary>The five legendary bokkos. Only a converted older save brings them, so none starts available.</summary>
public static class Legends
{
    private const int LuckyArch = 43;

    /// <summary>Saves know a legend by its position here.</summary>
    public static ChickenLegendary[] All() =>
        [
            Legend("Brummlet", Costumes.Bumblebee, Effect(effectType.BokkoSpeed, 10f), hovers: true),
            Legend("Hocus Peckus", Costumes.Wizard, Effect(effectType.LaySpeedCap, 1f)),
            Legend("Henrietta the Great", Costumes.Monarch, Effect(effectType.HappinessCap, 20f)),
            Legend("Gourdon", Costumes.Pumpkin, Effect(effectType.OfflineEarningCap, 2f), eventType.Halloween),
            Legend("Ember", Costumes.Dragon, Unlocks("Lucky Arch", LuckyArch), eventType.ChineseNewYear),
        ];

    /// <summary>
    /// UnlockString is the name with its spaces taken out, so "Henrietta the Great" gives
    /// "HenriettatheGreatUnlocked", and renaming a legend changes it too.
    /// </summary>
    private static ChickenLegendary Legend(
        string name,
        Costume costume,
        legendEffect effect,
        eventType season = eventType.Normal,
        bool hovers = false
    ) =>
        new()
        {
            Name = name,
            Rarity = Chicken.ChickenRarity.Legendary,
            IsAvailable = false,
            UnlockString = $"{name.Replace(" ", "")}Unlocked",
            Template = CostumedBokkos.Legend(name, costume, hovers),
            EventType = season,
            LegendEffect = effect,
            HappinessAffector = 5,
            EggQuality = 5f,
            RenderSprite = new ModelSprite(() => new BokkoModel(costume).Root),
            SilhoutteSprite = Icons.Question,
        };

    private static legendEffect Effect(effectType type, float amount) =>
        new()
        {
            EffectType = type,
            EffectAmount = amount,
            Passive = true,
        };

    /// <summary>
    /// Starts from a passive effect of amount 0 and adds the building, whose name and number must
    /// be kept in step by hand.
    /// </summary>
    private static legendEffect Unlocks(string building, int definition) =>
        Effect(effectType.BuildingUnlock, 0f) with
        {
            BuildingToUnlockName = building,
            BuildingToUnlockID = definition,
        };
}
