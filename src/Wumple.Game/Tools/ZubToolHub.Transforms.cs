/*
 * Reads and changes the position and rotation of scene objects, in the object's own space for
 * Space.Self. The overloads funnel into a few cores: the rotation setters end in the Euler angle
 * form, and the look-at helpers end in one smooth turn on a Transform. The single-axis forms rely
 * on Along and Replace, which log an error for an undefined axis. Nothing is remembered between
 * calls, so a smooth turn or a per-second rotation has to be called every frame to go on.
 */
namespace ZubTools;

public sealed partial class ZubToolHub
{
    public static void SetPosition(SceneObject obj, Vector3 moveVector, Space space)
    {
        if (space == Space.Self)
            obj.Transform.LocalPosition = moveVector;
        else
            obj.Transform.Position = moveVector;
    }

    public static void GetPosition(SceneObject obj, out Vector3 storePosition, Space space) =>
        storePosition = space == Space.Self ? obj.Transform.LocalPosition : obj.Transform.Position;

    public static void TransformDirection(SceneObject obj, Vector3 localDirection, out Vector3 storeVector) =>
        storeVector = obj.Transform.TransformDirection(localDirection);

    public static void GetRotation(SceneObject obj, out Quaternion toStoreQuaternion, Space space) =>
        toStoreQuaternion = space == Space.Self ? obj.Transform.LocalRotation : obj.Transform.Rotation;

    public static void GetRotation(SceneObject obj, out Vector3 toStoreVector, Space space) =>
        toStoreVector = Angles(obj, space);

    /// <summary>
    /// An undefined axis logs the message and stores 0.
    /// </summary>
    public static void GetRotation(SceneObject obj, XYZ axisToGet, out float toStoreFloat, Space space) =>
        toStoreFloat = Along(Angles(obj, space), axisToGet, "No Axis Was Provided!");

    /// <summary>Returns the Euler angles as they read back.</summary>
    public static Vector3 SetRotation(SceneObject obj, Vector3 targetRotationVector3, Space space)
    {
        if (space == Space.Self)
            obj.Transform.LocalEulerAngles = targetRotationVector3;
        else
            obj.Transform.EulerAngles = targetRotationVector3;
        return Angles(obj, space);
    }

    public static Vector3 SetRotation(SceneObject obj, Quaternion targetRotationQuaternion, Space space) =>
        SetRotation(obj, targetRotationQuaternion.EulerAngles, space);

    /// <summary>
    /// Reads all three angles, swaps one and writes all three back: angles (10, 20, 30) with Y and
    /// 90 are written as (10, 90, 30). An undefined axis logs an error and writes the angles back
    /// as they were read.
    /// </summary>
    public static Vector3 SetRotation(SceneObject obj, XYZ axisToAffect, float rotationAmount, Space space) =>
        SetRotation(obj, Replace(Angles(obj, space), axisToAffect, rotationAmount, NoAxisSpecified), space);

    /// <summary>
    /// With perSecond the vector is a speed: 90 at a frame time of 0.02 turns by 1.8 in this call.
    /// Without it the whole vector is applied at once.
    /// </summary>
    public static void Rotate(SceneObject obj, Vector3 rotationVector, bool perSecond, Space space) =>
        obj.Transform.Rotate(perSecond ? rotationVector * Time.Delta : rotationVector, space);

    /// <summary>
    /// The other two axes stay at zero, so only the chosen one turns. An undefined axis logs an
    /// error and turns by zero.
    /// </summary>
    public static void Rotate(SceneObject obj, XYZ axisToOverride, float overrideAmount, bool perSecond, Space space) =>
        Rotate(obj, Replace(Vector3.Zero, axisToOverride, overrideAmount, "No Axis Supplied!"), perSecond, space);

    public static void Rotate(
        SceneObject obj,
        float xAngleOverride,
        float yAngleOverride,
        float zAngleOverride,
        bool perSecond,
        Space space
    ) => Rotate(obj, new Vector3(xAngleOverride, yAngleOverride, zAngleOverride), perSecond, space);

    /// <param name="minMagnitude">A direction whose squared length is no more than this turns nothing.</param>
    public static void SmoothLookAtDirection(
        Transform obj,
        Vector3 targetDirection,
        float minMagnitude,
        Vector3 upVector,
        bool keepUpright,
        float speed
    )
    {
        // Flattened before it is measured, so the threshold applies to what is left of the
        // direction.
        var direction = keepUpright ? targetDirection.Flat : targetDirection;
        // With a threshold of 0, a zero direction fails this test and never reaches LookRotation.
        // The step is a share of the angle still left: speed 5 at 0.02 seconds covers a tenth, so
        // the turn slows as it nears its goal.
        if (direction.LengthSquared() > minMagnitude)
            obj.Rotation = Quaternion.SlerpClamped(
                obj.Rotation,
                Quaternion.LookRotation(direction, upVector),
                Time.Delta * speed
            );
    }

    public static void SmoothLookAtDirection(
        SceneObject obj,
        Vector3 targetDirection,
        float minMagnitude,
        Vector3 upVector,
        bool keepUpright,
        float speed
    ) => SmoothLookAtDirection(obj.Transform, targetDirection, minMagnitude, upVector, keepUpright, speed);

    /// <summary>
    /// The direction runs from the object to the target. A target at the object's own position
    /// gives a zero direction, which turns nothing.
    /// </summary>
    public static void SmoothLookAt(
        SceneObject obj,
        Vector3 target,
        Vector3 upDirection,
        bool keepUpright,
        float speed
    ) => SmoothLookAtDirection(obj, target - obj.Transform.Position, minMagnitude: 0f, upDirection, keepUpright, speed);

    public static void SmoothLookAt(SceneObject obj, Vector3 target, bool keepUpright, float speed) =>
        SmoothLookAt(obj, target, Vector3.Up, keepUpright, speed);

    public static void SmoothLookAt(SceneObject obj, Vector3 target, float speed) =>
        SmoothLookAt(obj, target, keepUpright: false, speed);

    public static void SmoothLookAt(
        SceneObject obj,
        SceneObject target,
        Vector3 upDirection,
        bool keepUpright,
        float speed
    ) => SmoothLookAt(obj, target.Transform.Position, upDirection, keepUpright, speed);

    public static void SmoothLookAt(SceneObject obj, SceneObject target, bool keepUpright, float speed) =>
        SmoothLookAt(obj, target.Transform.Position, keepUpright, speed);

    public static void SmoothLookAt(SceneObject obj, SceneObject target, float speed) =>
        SmoothLookAt(obj, target.Transform.Position, speed);

    private static Vector3 Angles(SceneObject obj, Space space) =>
        space == Space.Self ? obj.Transform.LocalEulerAngles : obj.Transform.EulerAngles;
}
