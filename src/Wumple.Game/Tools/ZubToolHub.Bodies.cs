/*
 * Reads and sets the velocity of an object's rigidbody and pushes it with forces, in the world's
 * axes or the object's own. The velocity is stored in world axes, so the setters pass their vector
 * through InWorld, and GetVelocity turns it back for Space.Self. The forces leave that turn to the
 * rigidbody's own relative call. Except for the overload that is handed a body, the methods look
 * it up through BodyOf on each call.
 */
namespace ZubTools;

public sealed partial class ZubToolHub
{
    public static void SetVelocity(SceneObject obj, Vector3 vector, Space space) =>
        BodyOf(obj).Velocity = InWorld(obj, vector, space);

    /// <summary>
    /// The vector's own length counts too: (0, 0, 2) at a speed of 3 gives a velocity of 6 along Z.
    /// </summary>
    public static void SetVelocity(SceneObject obj, Vector3 vector, float speed, Space space) =>
        SetVelocity(obj, vector * speed, space);

    public static void SetVelocity(SceneObject obj, XYZ axis, float amount, Space space) =>
        SetVelocity(obj, BodyOf(obj), axis, amount, space);

    /// <summary>
    /// In world space the other two components stay as the body has them: (1, 2, 3) with 5 on the Y
    /// axis becomes (1, 5, 3).
    /// </summary>
    public static void SetVelocity(SceneObject obj, Rigidbody rBody, XYZ axis, float amount, Space space) =>
        rBody.Velocity = InWorld(obj, Replace(rBody.Velocity, axis, amount), space);

    /// <summary>
    /// In world space the second call keeps what the first has set. If both name the same axis,
    /// amount2 wins.
    /// </summary>
    public static void SetVelocity(SceneObject obj, XYZ axis1, float amount1, XYZ axis2, float amount2, Space space)
    {
        SetVelocity(obj, axis1, amount1, space);
        SetVelocity(obj, axis2, amount2, space);
    }

    /// <summary>
    /// The other two components come from vectorVariable, not from the body's present velocity.
    /// </summary>
    public static void SetVelocity(SceneObject obj, Vector3 vectorVariable, XYZ axis, float amount, Space space) =>
        SetVelocity(obj, Replace(vectorVariable, axis, amount), space);

    /// <summary>The three numbers replace the whole vector.</summary>
    public static void SetVelocity(SceneObject obj, Vector3 vectorVariable, float x, float y, float z, Space space) =>
        SetVelocity(obj, new Vector3(x, y, z), space);

    public static void GetVelocity(SceneObject obj, out Vector3 toStoreVector3, Space space) =>
        toStoreVector3 =
            space == Space.Self ? obj.Transform.InverseTransformDirection(BodyOf(obj).Velocity) : BodyOf(obj).Velocity;

    /// <summary>
    /// The component is taken after the turn into the chosen space, so Space.Self gives the speed
    /// along the object's own axis, negative when it moves the other way.
    /// </summary>
    public static void GetVelocity(SceneObject obj, XYZ axis, out float toStoreFloat, Space space)
    {
        GetVelocity(obj, out var velocity, space);
        toStoreFloat = Along(velocity, axis, NoAxisSpecified);
    }

    /// <summary>
    /// A length has no direction, so it is never negative and needs no space.
    /// </summary>
    public static float GetSpeed(SceneObject obj) => BodyOf(obj).Velocity.Length();

    public static void AddForce(SceneObject obj, Vector3 forceToAdd, Space space, ForceMode forceMode)
    {
        if (space == Space.Self)
            BodyOf(obj).AddRelativeForce(forceToAdd, forceMode);
        else
            BodyOf(obj).AddForce(forceToAdd, forceMode);
    }

    /// <summary>Only a force in the world's axes acts at the position.</summary>
    public static void AddForce(
        SceneObject obj,
        Vector3 atPosition,
        Vector3 forceToAdd,
        Space space,
        ForceMode forceMode
    )
    {
        // A force away from the centre of mass also makes the body spin, which the branch for
        // Space.Self does not do.
        if (space == Space.Self)
            AddForce(obj, forceToAdd, space, forceMode);
        else
            BodyOf(obj).AddForceAtPosition(forceToAdd, atPosition, forceMode);
    }

    /// <summary>The three numbers replace the whole force.</summary>
    public static void AddForce(
        SceneObject obj,
        Vector3 forceToAdd,
        float x,
        float y,
        float z,
        Space space,
        ForceMode forceMode
    ) => AddForce(obj, new Vector3(x, y, z), space, forceMode);

    /// <summary>The three numbers replace the whole force.</summary>
    public static void AddForce(
        SceneObject obj,
        Vector3 atPosition,
        Vector3 forceToAdd,
        float x,
        float y,
        float z,
        Space space,
        ForceMode forceMode
    ) => AddForce(obj, atPosition, new Vector3(x, y, z), space, forceMode);

    /// <summary>
    /// The other two components are zero, so unlike the setter for one axis this leaves the motion
    /// along them alone.
    /// </summary>
    public static void AddForce(SceneObject obj, XYZ axisToAdd, float amount, Space space, ForceMode forceMode) =>
        AddForce(obj, Replace(Vector3.Zero, axisToAdd, amount), space, forceMode);

    private static Rigidbody BodyOf(SceneObject obj) => obj.RequireComponent<Rigidbody>();

    /// <summary>
    /// Turns a direction and adds no position, which is what velocities need.
    /// </summary>
    private static Vector3 InWorld(SceneObject obj, Vector3 vector, Space space) =>
        space == Space.Self ? obj.Transform.TransformDirection(vector) : vector;
}
