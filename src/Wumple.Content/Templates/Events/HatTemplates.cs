namespace Wumple.Content.Templates;

/// <summary>The two sets of hats that the hunt hands out.</summary>
public static class HatTemplates
{
    public static IReadOnlyList<Template> Everyday { get; } =
    [
        Hat("Top Hat", Hats.TopHat),
        Hat("Party Hat", Hats.Party),
        Hat("Wizard Hat", Hats.Wizard),
        Hat("Sombrero", Hats.Sombrero),
        Hat("Bobble Hat", Hats.Bobble),
        Hat("Horned Helmet", Hats.Viking),
    ];

    public static IReadOnlyList<Template> Festive { get; } =
    [Hat("Tasselled Cap", Hats.Tasselled), Hat("Fortune Hat", Hats.Fortune), Hat("Lantern Hat", Hats.Lantern)];

    private static Template Hat(string name, SharedMesh mesh) => new(name, () => Build(mesh));

    /// <summary>The hat is what the player aims at, so it takes clicks itself, and generously.</summary>
    private static SceneObject Build(Mesh mesh)
    {
        var hat = new SceneObject("Hat") { Layer = Layers.Hats }
            .With(new SphereCollider { Radius = 0.5f, Center = new(0, 0.12f, 0) })
            .With(new Animator(PrizeAnimations.Donning))
            .With(new HatConfetti());

        // Tipped back, so that the brim does not hide the face from above, and glowing a little for hunts by night.
        hat.AddMesh(PrizeAnimations.Figure, mesh, turn: new(-10, 0, 0), material: new() { Glow = 0.4f }, scale: 1.25f);
        return hat;
    }
}
