namespace Wumple.Engine.Scenes;

/// <summary>A recipe for a tree of objects. Each use builds and wires a fresh tree; nothing is cloned.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A fresh tree that has not entered the world, named as the template.</summary>
    public SceneObject Build()
    {
        var tree = build();
        tree.Name = name;
        return tree;
    }

    /// <summary>Brings a fresh tree into the world, with its authored pose taken as local to the parent.</summary>
    public SceneObject Instantiate(Transform? parent = null) =>
        parent != null ? parent.SceneObject.AddChild(Build()) : Build().Spawn();

    /// <summary>Brings a fresh tree into the world at a pose in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var tree = Build();
        if (parent == null)
        {
            tree.Transform.SetPose(position, rotation);
            return tree.Spawn();
        }

        tree.Transform.SetPose(parent.InverseTransformPoint(position), parent.Rotation.Inverted * rotation.Normalized);
        return parent.SceneObject.AddChild(tree);
    }
}
