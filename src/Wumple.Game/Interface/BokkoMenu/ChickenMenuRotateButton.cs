namespace Wumple.Game.Interface;

/// <summary>Turns the previewed bokko for as long as it is held down, until it is let go or the pointer leaves it.</summary>
public sealed class ChickenMenuRotateButton : UIButton, IPointerUpHandler, IHoverHandler
{
    public bool rotateRight;

    private bool _held;

    public override void PointerDown(PointerEvent eventData)
    {
        WumpleGameController.Current.StartRotateSelectedBokko(rotateRight);
        _held = true;
        base.PointerDown(eventData);
    }

    /// <summary>The press is over: let go anywhere, or turned into a drag.</summary>
    public override void PointerUp(PointerEvent eventData)
    {
        base.PointerUp(eventData);
        Stop();
    }

    public void OnPointerEnter(PointerEvent pointer) { }

    public void OnPointerExit(PointerEvent pointer) => Stop();

    protected override void OnDisable() => Stop();

    /// <summary>A window that loses the focus may never hear of the release.</summary>
    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused)
            Stop();
    }

    private void Stop()
    {
        if (_held && WumpleGameController.instance is { } game)
            game.StopRotateSelectedBokko();
        _held = false;
    }
}
