namespace Wumple.Game.Core;

public static class FindHelper
{
    /// <summary>The first loaded component of a type whose object carries the tag.</summary>
    public static T? FindComponentOfTypeAndTag<T>(string tag)
        where T : Component => Find.All<T>().FirstOrDefault(component => component.SceneObject.Tag == tag);
}
