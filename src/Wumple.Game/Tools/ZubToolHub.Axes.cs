/*
 * Turns named input axes into a scaled number or a vector. The vectors lie either along the
 * world's axes or along the heading of an object. The second kind goes through CreateVector3,
 * which also takes numbers that do not come from input.
 */
namespace ZubTools;

public sealed partial class ZubToolHub
{
    public static void GetAxis(string axisName, float multiplier, out float toStoreFloat) =>
        toStoreFloat = Controls.Axis(axisName) * multiplier;

    /// <summary>Two input axes laid onto a plane of the world.</summary>
    public static void GetAxisVector(
        string horizontalAxis,
        string verticalAxis,
        float multiplier,
        AxisPlane mapToPlane,
        out Vector3 toStoreVector
    )
    {
        var (horizontal, vertical) = (
            Controls.Axis(horizontalAxis) * multiplier,
            Controls.Axis(verticalAxis) * multiplier
        );
        // On YZ the horizontal axis goes to Z: inputs of 1 and 0.5 with a multiplier of 2 give (0,
        // 1, 2). A plane not listed gives zero.
        toStoreVector = mapToPlane switch
        {
            AxisPlane.XZ => new(horizontal, 0f, vertical),
            AxisPlane.XY => new(horizontal, vertical, 0f),
            AxisPlane.YZ => new(0f, vertical, horizontal),
            _ => Vector3.Zero,
        };
    }

    /// <summary>Two input axes laid onto a plane as an object faces it.</summary>
    public static void GetAxisVector(
        string horizontalAxis,
        string verticalAxis,
        float multiplier,
        AxisPlane mapToPlane,
        SceneObject relativeTo,
        out Vector3 toStoreVector
    ) =>
        CreateVector3(
            Controls.Axis(horizontalAxis),
            Controls.Axis(verticalAxis),
            multiplier,
            mapToPlane,
            relativeTo,
            out toStoreVector
        );

    public static void CreateVector3(
        float horizontal,
        float vertical,
        float multiplier,
        AxisPlane mapToPlane,
        SceneObject relativeTo,
        out Vector3 toStoreVector
    )
    {
        // Flattened before it is normalized, so that an object looking partly up or down still
        // gets a heading of full length. On XZ a heading of (0, 0, 1) gives (1, 0, 0) as its
        // right.
        var ahead = relativeTo.Transform.Forward.Flat.Normalized;
        var (right, forward) = mapToPlane switch
        {
            AxisPlane.XZ => (new Vector3(ahead.Z, 0f, -ahead.X), ahead),
            AxisPlane.XY or AxisPlane.YZ => (relativeTo.Transform.Right, Vector3.Up),
            _ => (Vector3.Zero, Vector3.Zero),
        };
        // The sum is not normalized, so a diagonal is longer: inputs of 1 and 1 with a multiplier
        // of 3 give a length of about 4.24.
        toStoreVector = (horizontal * right + vertical * forward) * multiplier;
    }
}
