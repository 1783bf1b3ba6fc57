namespace Wumple.Game.Interface;

/// <summary>A tool for authors: puts each child into a holder of its own.</summary>
public sealed class MassParenter : Component
{
    public Transform[] children = [];

    /// <summary>Lists the whole tree, this object first.</summary>
    public void GrabChildren() => children = [.. SceneObject.Tree().Select(node => node.Transform)];

    public void MassParent()
    {
        foreach (var child in children.Where(listed => listed.Parent == Transform))
            child.SetParent(SceneObject.AddChild(child.Name + "Parent", child.LocalPosition).Transform);
    }
}
