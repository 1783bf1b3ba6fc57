namespace Wumple.Game.Farm;

/// <summary>Holds the templates of the bats and ghosts, and brings them into the scene as its children.</summary>
public sealed class PestController : Component
{
    private const float FlyingHeight = 1.5f;

    /// <summary>Each has "Bat" or "Ghost" in its name.</summary>
    public List<Template> pests = [];

    public int maxBatsInGroup = 6;

    /// <summary>Whether any pest has come to this farm.</summary>
    public bool isActive { get; private set; }

    public static PestController? instance
    {
        get => Singleton<PestController>.Instance;
        private set => Singleton<PestController>.Instance = value;
    }

    public static PestController Current => Singleton<PestController>.Required;

    /// <param name="wanderTarget">The new pest's own; it goes when the pest does.</param>
    public SceneObject BeginPestEvent(SceneObject wanderTarget, Template template)
    {
        isActive = true;
        var pest = Spawn(template);
        pest.SetTarget(wanderTarget);
        if (pest.Movement.Group is { } group)
            GroupManagement.StartNewGroup([group], canAllowMore: true);
        return pest.SceneObject;
    }

    /// <summary>Brings a swarm that shares one target.</summary>
    public void SpawnBats(Template template, SceneObject wanderTarget)
    {
        for (var i = 0; i < maxBatsInGroup; i++)
        {
            var bat = Spawn(template);
            bat.Movement.SetWanderTarget(wanderTarget.Transform);
            PestEvent.instance.pestsInScene.Add(bat.SceneObject);
        }
    }

    protected override void OnCreate() => instance = this;

    private Pest Spawn(Template template)
    {
        var position = FarmBoundsHandler.Current.CurrentFarmBounds.Center with { Y = FlyingHeight };
        return template.Instantiate(position, Quaternion.Identity, Transform).RequireComponent<Pest>();
    }
}
