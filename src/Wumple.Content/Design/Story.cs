namespace Wumple.Content.Design;

public static class Story
{
    public static SceneObject LegendaryReferences() => new("Legendary References");
}
