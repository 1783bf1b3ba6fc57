namespace Wumple.Game.Interface;

/// <summary>A tool for authors: replaces a text in the names of a whole tree.</summary>
public sealed class RenameChildObjects : Component
{
    public string ToReplace = "";
    public string ReplaceWith = "";

    public void RenameChildren()
    {
        if (ToReplace == "")
            return;

        foreach (var node in SceneObject.Tree().Where(node => node.Name.Contains(ToReplace)))
        {
            Log.Info($"{node.Name} contains {ToReplace}");
            node.Name = node.Name.Replace(ToReplace, ReplaceWith);
            Log.Info($"now it is {node.Name}");
        }
    }
}
