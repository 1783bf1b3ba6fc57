namespace Wumple.Game.Progression;

/// <summary>A pointer at the screen's edge that stands in for the guide's bubble while the guide is out of view.</summary>
public sealed class TutorialBokkoFinder : Component, IPointerDownHandler
{
    /// <summary>
    /// The pointer. Its parent's rectangle is as large as the screen, less the margin that the pointer keeps from
    /// the edges.
    /// </summary>
    public Image finderOBJ = null!;

    private TutorialBokko? bokko;
    private RectTransform ObJParent = null!;
    private bool findingBokko = true;
    private bool bokkoOnScreen = true;

    public void SetBokko(TutorialBokko guide)
    {
        bokko = guide;
        ObJParent = (RectTransform)finderOBJ.Transform.Parent!;
        findingBokko = false;
    }

    public void ToggleTuteBokkoFinder(bool finding)
    {
        findingBokko = finding;
        finderOBJ.Enabled = finding;
        SceneObject.SetActive(true);
    }

    public void OnPointerDown(PointerEvent eventData)
    {
        if (bokko != null)
            bokko.OnPlayerActivateInfo();
        SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (bokko == null || !findingBokko)
        {
            finderOBJ.Enabled = false;
            return;
        }

        var screen = Application.ScreenSize;
        var guideAt = WumpleGameController.Current.cameraManager.Camera.WorldToScreenPoint(bokko.Transform.Position);
        finderOBJ.Enabled = !bokkoOnScreen;
        if (!bokkoOnScreen)
        {
            var far = ObJParent.Size * ObJParent.WorldScale.XY;
            var near = screen - far;
            finderOBJ.Transform.Position = new(
                Scalar.Clamp(guideAt.X, near.X, far.X),
                Scalar.Clamp(guideAt.Y, near.Y, far.Y),
                0
            );
        }

        bokkoOnScreen = guideAt.Z > 0 && new Rect(Vector2.Zero, screen).Contains(guideAt.XY);
    }
}
