namespace Wumple.Content.Scenes;

/// <summary>What stands and who lives on the title screen's farm.</summary>
internal static class TitleFarm
{
    /// <summary>Strollers find no way round things, so they keep to a yard with nothing in it.</summary>
    private static readonly Bounds Yard = Bounds.Between(
        Diorama.Centre + new Vector3(-2.6f, -1f, -4.6f),
        Diorama.Centre + new Vector3(1.6f, 3f, 1.4f)
    );

    private static readonly (string Name, int Level, float X, float Z, float Heading)[] Layout =
    [
        ("Cottage Coop", 1, -1.4f, 4f, 180f),
        ("Starter Coop", 1, 1.7f, 4.2f, 180f),
        ("Windmill", 1, 4.5f, 4.4f, 190f),
        ("Blossom Tree", 1, -4.6f, 4.4f, 150f),
        ("Trough Feeder", 1, -4.4f, -0.4f, 90f),
        ("Dish Drinker", 1, -4.2f, 1.7f, 180f),
        ("Lily Pond", 1, 3.8f, 0.2f, 180f),
        ("Nest Incubator", 1, 3.2f, -3.4f, 190f),
        ("Sunflower Patch", 1, -4.6f, -3.2f, 170f),
        ("Flower Bed", 1, 4.9f, -4.9f, 180f),
        ("Lamp Post", 1, 2f, -5.3f, 180f),
    ];

    private static readonly (Material Coat, float X, float Z)[] Strollers =
    [
        (Coats.Normal[0], -0.6f, -3.6f),
        (Coats.Normal[1], 0.9f, -1.8f),
        (Coats.Normal[3], -1.9f, 0.6f),
        (Coats.Rare[0], -2f, -2.2f),
        (Coats.Rare[2], 0.7f, 0.7f),
        (Coats.Golden[0], -0.5f, -0.8f),
    ];

    /// <summary>These stay where they are and keep doing one thing.</summary>
    private static readonly (Material Coat, string Doing, Vector3 At, float Heading)[] Regulars =
    [
        (Coats.Normal[0], AgentAnimation.Swim, new(3.7f, 0f, 0.2f), 205f),
        (Coats.Normal[2], AgentAnimation.Peck, new(-3.6f, 0f, -0.6f), 265f),
        (Coats.Rare[1], AgentAnimation.Dance, new(4.6f, 0f, -2.6f), 180f),
    ];

    public static SceneObject Buildings()
    {
        Blueprint[] blueprints = [.. FarmBuildings.All, .. FunBuildings.All, .. LandBuildings.All];
        var farm = Diorama.Group("Buildings");
        foreach (var (name, level, x, z, heading) in Layout)
            if (blueprints.FirstOrDefault(blueprint => blueprint.Name == name) is { } found)
                farm.Put(found.ForShow(level), new(x, 0, z), heading);
        return farm;
    }

    public static SceneObject Bokkos()
    {
        var flock = Diorama.Group("Bokkos");
        foreach (var (coat, x, z) in Strollers)
            flock.Put(BokkoTemplates.Stroller(coat, Yard), new(x, 0, z));
        foreach (var (coat, doing, at, heading) in Regulars)
        {
            var bokko = new BokkoModel(coat);
            bokko.Animator.SetBool(doing, true);
            flock.Put(bokko.Root, at, heading);
        }
        return flock;
    }
}
