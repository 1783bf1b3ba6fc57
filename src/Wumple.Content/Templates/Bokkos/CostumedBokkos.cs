/*
 * Makes two kinds of dressed-up bokko available as templates: the one guide, and a legend for a
 * given costume. Both follow the same path: a BokkoModel is made first, then handed to
 * BokkoTemplates.Build together with the AI that drives it. The scene objects are made inside the
 * delegates given to Template, not in the properties and methods themselves.
 */
namespace Wumple.Content.Templates;

/// <summary>The bokkos that never hatched: the tutorial's guide and the legends.</summary>
public static class CostumedBokkos
{
    private const float GuideScale = 1.25f;
    private const float BubbleHeight = 2f;

    /// <summary>
    /// Starts and ends at 0.25, so that repeated cycles join without a jump; the peak of 0.45 comes
    /// halfway.
    /// </summary>
    private static readonly AnimationCurve Bob = AnimationCurve.Eased((0f, 0.25f), (0.5f, 0.45f), (1f, 0.25f));

    public static Template Guide { get; } = new("Guide", BuildGuide);

    public static Template Legend(string name, Costume costume, bool hovers) =>
        new(
            name,
            () =>
            {
                // Kept in a local because Hover needs the model's root after Build has used it.
                var model = new BokkoModel(costume);
                var bokko = BokkoTemplates.Build(new LegendaryChickenAI(), model);
                return hovers
                    ? bokko.With(
                        new Hover
                        {
                            modelToHover = model.Root,
                            hoverCurve = Bob,
                            timeForHoverCycle = 6f,
                        }
                    )
                    : bokko;
            }
        );

    private static SceneObject BuildGuide()
    {
        // The guide never turns by itself, so its model is made to face the camera.
        var model = new BokkoModel(Costumes.Guide);
        model.Root.Transform.LocalEulerAngles = new(0f, 180f, 0f);
        model.Root.Transform.LocalScale = new(GuideScale);

        var bubble = TutorialScreen.Bubble();
        bubble.Transform.LocalPosition = Vector3.Up * BubbleHeight;
        var guide = BokkoTemplates.Build(new TutorialBokko { infoButtonCavas = bubble }, model);
        guide.AddChild(bubble.SceneObject);
        return guide;
    }
}
