namespace Wumple.Content.Screens;

/// <summary>What floats over a building. Heights are in world units above the building's origin.</summary>
public static class BuildingBubbles
{
    private const float Side = 100f;
    private const float WorldWidth = 1.25f;
    private const string Floating = "Floating";

    private static readonly AnimatorController Bobbing = new ControllerBuilder().State(
        "Bob",
        AnimationClip.Loop(1.2f).Move(Floating, PoseAxis.Y, ClipBuilder.Wave(6f))
    );

    private static readonly AnimatorController Rising = new ControllerBuilder()
        .State("Hidden", AnimationClip.Loop(1f).Drive<OpacityGroup>(Floating, Fade, (0f, 0f), (1f, 0f)))
        .State(
            "Rise",
            AnimationClip
                .Once(1.5f)
                .Move(Floating, PoseAxis.Y, (0f, 0f), (0.3f, 60f), (1f, 100f))
                .Drive<OpacityGroup>(Floating, Fade, (0f, 1f), (0.7f, 1f), (1f, 0f))
        )
        .FromAny(When.Trigger("Pop"), fade: 0f)
        .To("Hidden", When.Finished, fade: 0f);

    /// <summary>A feeder or drinker has run dry. Switched off. It makes way for a drone, which hovers just there.</summary>
    public static SceneObject Empty(BuildingInScene building, SvgSprite resource, float height) =>
        Bubble("Empty Alert", resource, height, Ui.Badge().At(Alignment.TopRight, 2f, -6f))
            .With(new FadedWhile(() => HasDroneOver(building)));

    /// <summary>An egg waits to be cracked. Switched off.</summary>
    public static SceneObject EggReady(float height) =>
        Bubble("Egg Ready", Icons.Bokko, height, Ui.Outlined("Hatch me!", 26f).At(Alignment.Top, 0f, -34f));

    /// <summary>The takings from a coop's eggs, which rise and fade on the trigger "Pop".</summary>
    public static SceneObject Income(float height, out Animator animator, out TextLabel amount)
    {
        var takings = Ui.Row(6f)
            .Named(Floating)
            .With(new OpacityGroup { Opacity = 0f })
            .Holding(Ui.Icon(Icons.Coin, 54f), amount = Ui.Outlined("0", 48f).Tinted(Palette.Gold));
        return Billboard("Income", height).Holding(takings).With(animator = new Animator(Rising)).SceneObject;
    }

    private static bool HasDroneOver(BuildingInScene building)
    {
        foreach (var drone in DroneManager.drones)
        {
            if (drone.IsOver(building))
                return true;
        }

        return false;
    }

    private static SceneObject Bubble(string name, SvgSprite picture, float height, Component mark) =>
        Billboard(name, height)
            .Holding(Ui.Icon(Emotes.InBubble(picture), Side).Named(Floating).Holding(mark), ClickTarget())
            .With(new Animator(Bobbing))
            .Hidden()
            .SceneObject;

    /// <summary>A click on the egg layer goes to the building above the collider, so the bubble can be clicked too.</summary>
    private static SphereCollider ClickTarget()
    {
        var target = Ui.Make("Click Target", new SphereCollider { Radius = Side * 0.45f });
        target.SceneObject.Layer = Layers.Egg;
        return target;
    }

    /// <summary>Stands on its lower edge, so that it keeps clear of the roof from every side.</summary>
    private static Canvas Billboard(string name, float height)
    {
        var canvas = Ui.WorldCanvas(name, Side, Side, WorldWidth).ClickThrough();
        canvas.Rect.Pivot = new(0.5f, 0f);
        canvas.Transform.LocalPosition = Vector3.Up * height;
        return canvas.With(new FloatingSign());
    }

    private static void Fade(OpacityGroup group, float opacity) => group.Opacity = Scalar.Clamp01(opacity);
}
