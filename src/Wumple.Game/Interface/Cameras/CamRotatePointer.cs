namespace Wumple.Game.Interface;

/// <summary>A dial whose needle points at the mouse while it is held. It leaves the camera alone.</summary>
public sealed class CamRotatePointer : Component, IPointerDownHandler
{
    /// <summary>The needle is drawn pointing up, a quarter turn from where angles start.</summary>
    private const float NeedleAngle = 90f;

    public GameController gameController = null!;

    /// <summary>The needle.</summary>
    public RectTransform toRotate = null!;

    /// <summary>The middle of the dial.</summary>
    public RectTransform pointerParent = null!;

    /// <summary>The needle's tilt about x and y, in degrees.</summary>
    public Vector3 pointerToRot;

    public bool isRotating { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => isRotating = true;

    public void CalcPointerRot()
    {
        if (!isRotating)
            return;

        var away = pointerParent.Position.XY - Controls.MousePosition;
        TurnNeedle(MathF.Atan2(away.Y, away.X) * Scalar.RadiansToDegrees + NeedleAngle);
    }

    protected override void OnFrame()
    {
        if (gameController.useTouchControls || !isRotating)
            return;

        if (Controls.WasReleased(MouseButton.Left))
        {
            isRotating = false;
            TurnNeedle(0f);
        }
        CalcPointerRot();
    }

    private void TurnNeedle(float degrees) => toRotate.LocalEulerAngles = pointerToRot with { Z = degrees };
}
