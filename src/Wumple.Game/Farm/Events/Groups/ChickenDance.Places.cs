namespace Wumple.Game.Farm;

public sealed partial class ChickenDance
{
    /// <summary>The floor's radius over that of the ring of dancers, which keeps them inside it.</summary>
    private const float RingMargin = 1.15f;

    /// <summary>The box's width over the distance from its middle to the first column.</summary>
    private const float FirstColumnDivisor = 2.5f;

    private const int FullTurn = 360;

    /// <summary>The leader stands in the middle of the circle, or in front of the rows.</summary>
    public Vector3 GetDancePosition(ChickenAI ai)
    {
        if (ai.MyGroup.isLeader)
            return LeaderPlace(Floor.Position);

        var index = inEvent.IndexOf(ai);
        return Floor.Position.Flat + (useBox ? PlaceInRows(index) : PlaceInCircle(index));
    }

    private Vector3 LeaderPlace(Vector3 floor) =>
        useBox ? floor + Floor.Forward * (Manager.DanceBox.Size.Z / 2f) : floor;

    private Vector3 PlaceInCircle(int index)
    {
        var (sin, cos) = MathF.SinCos(FullTurn / maxBokkos * index * Scalar.DegreesToRadians);
        return new Vector3(sin, 0f, cos) * (Manager.DanceCircle.Radius / RingMargin);
    }

    private Vector3 PlaceInRows(int index)
    {
        var size = Manager.DanceBox.Size;
        var columns = (maxBokkos - 1) / 2;
        var spaceBetween = size.X / Math.Max(inEvent.Count / 2, 1);
        var row = inEvent.Count >= columns ? index % 2 : 0;
        return new(spaceBetween * (index % columns) - size.X / FirstColumnDivisor, 0f, size.Z / 2f * (row - 1));
    }
}
