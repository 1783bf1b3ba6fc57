namespace Wumple.Content.Templates;

/// <summary>The fox, the bat and the ghost: agents that steer as bokkos do, and frighten those that they come near.</summary>
public static class IntruderTemplates
{
    public static IReadOnlyList<Template> Pests { get; } =
    [
        new(Pest.Bat, () => Flier(PestModels.Bat(), speed: 3f)),
        new(Pest.Ghost, () => Flier(PestModels.Ghost(), speed: 1.6f)),
    ];

    /// <summary>Switched off until an attack. Its parent is its home.</summary>
    public static SceneObject Fox()
    {
        var fox = Agent(FoxModel.Build(), Layers.EnteringBokkos, speed: 3.6f).With(new FoxAttacking());
        var body = fox.Add(new SphereCollider { Radius = 0.3f, Center = new(0, 0.3f, 0) });
        AddReach(fox, "Scent", radius: 2f).Tag = Tags.Fox;
        var bite = AddReach(fox, "Bite", radius: 0.5f, at: new(0, 0.4f, 0.5f)).With(new FoxDamager());
        return fox.With(new Rigidbody()).With(new FoxScript { myCol = body, trigger = bite.Inactive() }).Inactive();
    }

    /// <summary>It has no body: whatever stands in its way, it drifts through.</summary>
    private static SceneObject Flier(SceneObject model, float speed)
    {
        var pest = Agent(model, Layers.Pests, speed).With(new Rigidbody { UseGravity = false });
        pest.AddChild("Group").With(new GroupManager());
        AddReach(pest, "Chill", radius: 1.2f, at: new(0, -1f, 0)).Tag = Tags.Pest;
        return pest.With(new Pest());
    }

    private static SceneObject Agent(SceneObject model, int layer, float speed)
    {
        var agent = new SceneObject("Intruder") { Layer = layer };
        agent.AddChild(model);
        return agent
            .With(new ChickenAnimatorController())
            .With(
                new AIStats
                {
                    currentSpeed = speed,
                    maxForce = 6f,
                    rotationSpeed = 8f,
                    timeToReachTargetSpeed = 4f,
                    slowDownDistance = 3.5f,
                    maxDstToBeAtLocation = 0.5f,
                }
            )
            .With(new Arrive { isActive = true, minSpeed = speed })
            .With(new AStarMovement { isActive = true, minTimeBetweenPathCalc = 0.4f });
    }

    /// <summary>A trigger that only bokkos meet.</summary>
    private static SceneObject AddReach(SceneObject agent, string name, float radius, Vector3 at = default)
    {
        var reach = agent.AddChild(name, at).With(new SphereCollider { Radius = radius, IsTrigger = true });
        reach.Layer = Layers.GroupTrigger;
        return reach;
    }
}
