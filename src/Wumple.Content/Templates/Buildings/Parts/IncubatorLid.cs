namespace Wumple.Content.Templates;

/// <summary>Keeps a hinged lid shut over a ripening egg, and swings it back for the hatch and while there is none.</summary>
internal sealed class IncubatorLid(BuildingInScene incubator) : Component
{
    /// <summary>In degrees.</summary>
    private const float WideOpen = -78f;

    private const float DegreesPerSecond = 160f;

    private float _angle;

    private bool IsOpen =>
        incubator.initialized && (incubator.thisBuilding.IncEggID == -1 || incubator.eggReadyCanvas!.ActiveSelf);

    protected override void OnFrame()
    {
        var wanted = IsOpen ? WideOpen : 0f;
        if (_angle == wanted)
            return;

        _angle = Scalar.MoveTowards(_angle, wanted, DegreesPerSecond * Time.Delta);
        Transform.LocalRotation = Quaternion.Euler(_angle, 0, 0);
    }
}
