namespace Wumple.Game.Farm;

/// <summary>Keeps the buildings' templates across scenes, so that the catalogue has pictures outside the farm too.</summary>
public sealed class BuildingReferences : Component
{
    /// <summary>By definition index.</summary>
    public GameController.BuildingTemplate[] BuildingTemplates = [];

    public static BuildingReferences? instance
    {
        get => Singleton<BuildingReferences>.Instance;
        private set => Singleton<BuildingReferences>.Instance = value;
    }

    public static Sprite? GetItemSprite(int id) => instance?.BuildingTemplates.ElementAtOrDefault(id).BuildingSprite;

    protected override void OnCreate()
    {
        if (instance != null)
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        SceneObject.KeepAcrossScenes();
    }
}
