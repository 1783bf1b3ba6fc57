namespace Wumple.Content.Templates;

/// <summary>How one kind of building is put together, for the farm and for its picture in the shop.</summary>
public sealed class Blueprint
{
    /// <summary>Models face +z and the player looks from -z, so a new building is turned round to greet them.</summary>
    public static readonly Quaternion FacingPlayer = Quaternion.Euler(0, 180, 0);

    private readonly Action<BuildingBuilder> _describe;

    /// <param name="name">Its name in the catalogue.</param>
    public Blueprint(string name, Action<BuildingBuilder> describe)
    {
        (Name, _describe) = (name, describe);
        Entry = new(new Template(name, ForFarm), new ModelSprite(() => ForShow()));
    }

    public string Name { get; }

    public GameController.BuildingTemplate Entry { get; }

    /// <summary>Only the look of a level, facing +z: for pictures and scenery, outside any farm's rules.</summary>
    public SceneObject ForShow(int level = 1) => Describe().Showpiece(level);

    private SceneObject ForFarm()
    {
        var root = Describe().Root;
        root.Transform.LocalRotation = FacingPlayer;
        return root;
    }

    private BuildingBuilder Describe()
    {
        var builder = new BuildingBuilder(Name);
        _describe(builder);
        return builder;
    }
}
