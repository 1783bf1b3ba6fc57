namespace Wumple.Content.Scenes;

/// <summary>What stands and who lives on the title screen's farm.</summary>
internal static class TitleFarm
{
    private const string Paving = "Dirt Path";

    private static readonly (string Name, float X, float Z, float Heading)[] Layout =
    [
        ("Blossom Tree", -4.7f, 4.6f, 150f),
        ("Cottage Coop", -1.5f, 4.2f, 180f),
        ("Starter Coop", 1.7f, 4.4f, 180f),
        ("Windmill", 4.5f, 4.5f, 190f),
        ("Sunflower Patch", -4.8f, 1.4f, 170f),
        ("Trough Feeder", -4.6f, -1.6f, 90f),
        ("Dish Drinker", -4.5f, -3.9f, 180f),
        ("Lily Pond", 3.9f, 0.4f, 180f),
        ("Nest Incubator", 4.9f, -3.2f, 200f),
        ("Flower Bed", 2.9f, -5.1f, 180f),
        .. Enumerable.Range(0, 8).Select(tile => (Paving, 0f, tile - 5.5f, 180f)),
        .. Enumerable.Range(0, 4).Select(tile => (Paving, tile - 1.5f, 2.5f, 180f)),
    ];

    /// <summary>Strollers find no way round things or one another, so each keeps to an empty patch of its own.</summary>
    private static readonly (Material Coat, Bounds Patch)[] Strollers =
    [
        (Coats.Normal[0], Patch(left: -3.2f, near: -4.8f, right: 0.2f, far: -2.4f)),
        (Coats.Normal[1], Patch(left: 0.2f, near: -4f, right: 2.8f, far: -1.6f)),
        (Coats.Rare[0], Patch(left: -3f, near: -2f, right: 0.4f, far: 0.2f)),
        (Coats.Golden[0], Patch(left: -0.6f, near: -1f, right: 1.9f, far: 2.3f)),
    ];

    /// <summary>These stay where they are and keep doing one thing.</summary>
    private static readonly (Material Coat, string Doing, Vector3 At, float Heading)[] Regulars =
    [
        (Coats.Normal[0], AgentAnimation.Swim, new(3.8f, 0f, 0.4f), 205f),
        (Coats.Normal[2], AgentAnimation.Peck, new(-3.8f, 0f, -1.7f), 265f),
        (Coats.Rare[1], AgentAnimation.Dance, new(3.7f, 0f, -2.7f), 180f),
        (Coats.Normal[3], AgentAnimation.Talk, new(-3f, 0f, 1.6f), 115f),
        (Coats.Rare[2], AgentAnimation.Talk, new(-1.9f, 0f, 1.5f), 245f),
    ];

    public static SceneObject Buildings()
    {
        var farm = Diorama.Group("Buildings");
        foreach (var (name, x, z, heading) in Layout)
            farm.Put(BuildingDefinitions.BlueprintOf(name).ForShow(), new(x, 0, z), heading);
        return farm;
    }

    public static SceneObject Bokkos()
    {
        var flock = Diorama.Group("Bokkos");
        foreach (var (coat, patch) in Strollers)
        {
            var inWorld = patch with { Center = Diorama.Centre + patch.Center };
            flock.Put(BokkoTemplates.Stroller(coat, inWorld), patch.Center);
        }
        foreach (var (index, (coat, doing, at, heading)) in Regulars.Index())
        {
            var bokko = new BokkoModel(coat);
            bokko.Animator.SetBool(doing, true);

            // Of two neighbours in talk, one speaks and one listens.
            bokko.Animator.SetInteger(AgentAnimation.TalkNum, index % 2);
            flock.Put(bokko.Root, at, heading);
        }
        return flock;
    }

    /// <summary>It reaches below the ground, as a bokko's bounds must.</summary>
    private static Bounds Patch(float left, float near, float right, float far) =>
        Bounds.Between(new(left, -2f, near), new(right, 2f, far));
}
