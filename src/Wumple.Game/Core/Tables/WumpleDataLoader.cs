namespace Wumple.Game.Core;

/// <summary>Soon after launch, builds the catalogue and joins each of its buildings to the template of its name.</summary>
public sealed class WumpleDataLoader : Component
{
    /// <summary>By this frame the start-up scenes, which hold the templates, have arrived.</summary>
    private const int LoadingFrame = 10;

    private int updateTicks;

    public static WumpleDataLoader? dataLoader
    {
        get => Singleton<WumpleDataLoader>.Instance;
        private set => Singleton<WumpleDataLoader>.Instance = value;
    }

    public bool done { get; private set; }

    public ItemDatabase? database { get; private set; }

    public void SortBuildings()
    {
        var templates = Find.Required<BuildingReferences>().BuildingTemplates;
        var rows = WumpleDataHolder.Instance.objects.OfType<WumpleBuilding>().ToLookup(row => row.objectName);
        for (var index = 0; index < templates.Length; index++)
        {
            foreach (var row in rows[templates[index].DefaultTemplate.Name])
                row.buildingID = index;
        }
    }

    protected override void OnCreate()
    {
        if (dataLoader == null)
            dataLoader = this;
        else
            SceneObject.Destroy();
    }

    protected override void OnFrame()
    {
        if (done || ++updateTicks < LoadingFrame || Find.First<BuildingReferences>() == null)
            return;

        done = true;
        database = WumpleItemDatabase.Instance;
        SortBuildings();
    }
}
