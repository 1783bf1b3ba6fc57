namespace Wumple.Game.Progression;

/// <summary>The bubble over the guide, which brings up the tutorial's step.</summary>
public sealed class TutorialBokkoInfoButton : Component, IPointerDownHandler
{
    /// <summary>The guide sets it when it is created.</summary>
    public TutorialBokko? bokko;

    public void OnPointerDown(PointerEvent eventData)
    {
        if (bokko != null)
            bokko.OnPlayerActivateInfo();
    }
}
