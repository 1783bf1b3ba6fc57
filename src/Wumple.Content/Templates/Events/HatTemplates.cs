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

    private static Template Hat(string name, SharedMesh mesh) =>
        new(
            name,
            () =>
            {
                var hat = new SceneObject(name).With(new Animator(PrizeAnimations.Donning)).With(new HatConfetti());

                // Tipped back, so that the brim does not hide the face from above.
                hat.AddMesh(
                    PrizeAnimations.Figure,
                    mesh,
                    turn: new(-10, 0, 0),
                    material: new() { Glow = 0.2f },
                    scale: 1.1f
                );
                return hat;
            }
        );
}
