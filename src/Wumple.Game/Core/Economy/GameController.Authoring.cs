/*
 * Ties the definitions in BaseBuildings to the looks in BuildingTemplates through TemplatePointID,
 * an index into the second array. AssignBuildingValues sets that index by searching names,
 * UpdateTemplatesArray by reordering the templates themselves, and CheckTemplates follows it and
 * logs the result. BuildingEfficiency stands apart and works only from the definition and give it
 * is passed.
 */
namespace Wumple.Game.Core;

// A designer's tools for numbering and checking the building definitions. Play never calls them.
public sealed partial class GameController
{
    /// <summary>The price of one unit of a give, on a building that was upgraded to its top level.</summary>
    public float BuildingEfficiency(Building definition, GiveClass give)
    {
        // The fraction counts only when the whole amount is 0, and the same choice picks which
        // amount of the bonus is added.
        var isFractional = give.GiveAmount == 0 && give.FloatGiveAmount > 0f;
        var amount = isFractional ? give.FloatGiveAmount : give.GiveAmount;
        if (definition is { GiveMaxLevelBonus: true, MaxLevelBonus: var bonus } && bonus.Type == give.Type)
            amount += isFractional ? bonus.FloatGiveAmount : bonus.GiveAmount;

        var levels = give.MaxLevel == 0 ? definition.MaxLevel : give.MaxLevel;
        // With a base cost of 100, a level cost of 10, an increaser of 2 and 5 levels, the
        // upgrades cost 2 * 4 * 10 = 80. A give of 10 that grows by 5 a level reaches 30, so a
        // unit costs 180 / 30 = 6.
        var upgrades = definition.LevelCostIncreaser * (definition.MaxLevel - 1) * definition.LevelBaseCost;
        return (upgrades + definition.BaseCost) / (amount + give.LevelAmount * (levels - 1));
    }

    public void SetIDSToNeg1()
    {
        // An ID of -1 marks a slot as free for IsLive, so the records stay in the array but drop
        // out of the sums and look-ups.
        foreach (var building in Buildings)
            building?.ID = -1;
    }

    public void ResetFirstPlay() => Preferences.SetInt(ProgressKeys.FirstPlay, 0);

    /// <summary>Numbers the definitions, and gives each the first template whose name contains its own.</summary>
    public void AssignBuildingValues()
    {
        // The templates are structs, so only a ref puts the specimen into the array itself. A
        // second run keeps the specimens it finds.
        foreach (ref var template in BuildingTemplates.AsSpan())
            template.DefaultBuildingInScene ??= template.DefaultTemplate.Build().GetComponent<BuildingInScene>();

        foreach (var (index, definition) in BaseBuildings.Index())
        {
            definition.ID = index;
            AssignTemplate(definition, name => name.Contains(definition.Name));
        }

        // Containment can give two definitions one template: with "Starter Coop" listed before
        // "Coop", both names land on the first. The exact match then moves "Coop" to its own, and
        // a definition without an exact match keeps the shared one.
        foreach (var rivals in BaseBuildings.GroupBy(kind => kind.TemplatePointID).Where(group => group.Count() > 1))
        {
            Log.Info($"{string.Join(" and ", rivals.Select(kind => kind.Name))} share template {rivals.Key}");
            foreach (var definition in rivals)
                AssignTemplate(definition, name => name == definition.Name);
        }
    }

    public void CheckTemplates()
    {
        foreach (var (index, definition) in BaseBuildings.Index())
        {
            var template = BuildingTemplates[definition.TemplatePointID].DefaultTemplate;
            Log.Info($"{index} {definition.Name} has template {definition.TemplatePointID} {template.Name}");
        }
    }

    public void CheckWhatGives(Building.GiveType type)
    {
        foreach (var definition in BaseBuildings.Where(kind => kind.DoesGive(type)))
            Log.Info($"{definition.Name} does give {type}");
    }

    /// <summary>Puts the templates into the order of the definitions.</summary>
    public void UpdateTemplatesArray()
    {
        // The search reads the old array, which is replaced only once the new one is complete.
        // Names must match exactly, and templates that no definition names are dropped.
        BuildingTemplates = Array.ConvertAll(
            BaseBuildings,
            definition => Array.Find(BuildingTemplates, template => template.DefaultTemplate.Name == definition.Name)
        );
        foreach (var (index, definition) in BaseBuildings.Index())
            definition.TemplatePointID = index;
    }

    private void AssignTemplate(Building definition, Predicate<string> fits)
    {
        // The first fit wins, and without one the definition keeps the index it had.
        var index = Array.FindIndex(BuildingTemplates, template => fits(template.DefaultTemplate.Name));
        if (index < 0)
            return;

        definition.TemplatePointID = index;
        Log.Info($"{definition.Name} takes template {index}");
    }
}
