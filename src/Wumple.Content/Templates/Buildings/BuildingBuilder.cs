namespace Wumple.Content.Templates;

/// <summary>Wires up a building's tree. It stands on y = 0 and faces +z, and needs a body and a model at least.</summary>
/// <example>
/// <code>
/// new Blueprint("Sandpit", pit => pit
///     .Body(new(2f, 0.4f, 2f))
///     .Model(SandpitModel.Frame, (model, leader) => model.AddPart("Bucket", SandpitModel.Bucket, leader))
///     .PlacesAround(count: 4, radius: 1.4f));
/// </code>
/// </example>
public sealed partial class BuildingBuilder
{
    private readonly List<SceneObject> _exhibits = [];

    internal BuildingBuilder(string name)
    {
        Root = new SceneObject(name) { Layer = Layers.BuildingsOnly };
        Building = Root.Add(new BuildingInScene { thisBuilding = new() { Name = name } });
    }

    public SceneObject Root { get; }

    public BuildingInScene Building { get; }

    /// <summary>The solid box that takes clicks and keeps bokkos and other buildings out, placed by its foot.</summary>
    public BuildingBuilder Body(Vector3 size, Vector3 on = default)
    {
        Building.thisCollider = Root.Add(new BoxCollider { Size = size, Center = on + Vector3.Up * size.Y / 2f });
        return this;
    }

    /// <summary>Adds the model of the next level. Its mesh takes the highlight, as do parts that follow the leader.</summary>
    /// <param name="dress">Given the model and its leader, hangs further parts, water or particles on it.</param>
    public BuildingBuilder Model(Mesh mesh, Action<SceneObject, MeshRenderer>? dress = null)
    {
        var level = Building.LevelModels.Length + 1;
        var model = new SceneObject($"Level {level}");
        var leader = model.Add(new MeshRenderer(mesh));
        dress?.Invoke(model, leader);
        Building.LevelModels = [.. Building.LevelModels, Root.AddChild(level == 1 ? model : model.Inactive())];
        return this;
    }

    /// <summary>A model for each level from 1; <paramref name="dress"/> is told the level too.</summary>
    public BuildingBuilder Levels(
        int count,
        SharedMeshes<int> meshes,
        Action<SceneObject, MeshRenderer, int>? dress = null
    )
    {
        foreach (var level in Enumerable.Range(1, count))
            Model(meshes[level], (model, leader) => dress?.Invoke(model, leader, level));
        return this;
    }

    /// <summary>Adds to the shop picture something that is no part of the models, such as an egg or a drone.</summary>
    public BuildingBuilder Pictured(SceneObject exhibit)
    {
        _exhibits.Add(exhibit);
        return this;
    }

    /// <summary>A light that the farm switches on at dusk, with whatever glows along with it. Only coops are switched.</summary>
    public BuildingBuilder NightLight(Vector3 at, Mesh? glowing = null, float range = 4f)
    {
        var lamp = Root.AddChild("Night Light", at).Inactive();
        if (glowing is not null)
            lamp.AddMesh("Glow", glowing, -at, material: Finishes.Glowing).CastsShadow = false;
        Building.lights = [.. Building.lights, lamp.Add(new PointLight { Range = range })];
        return this;
    }

    internal SceneObject Showpiece(int level)
    {
        var (showpiece, model) = (new SceneObject(Root.Name), Building.LevelModels[level - 1]);
        model.SetActive(true);
        foreach (var part in _exhibits.Prepend(model))
            part.Transform.SetParent(showpiece.Transform, keepWorldPose: false);
        return showpiece;
    }
}
