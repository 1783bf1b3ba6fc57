/*
 * Offers small static helpers for numbers and vectors, with the enums that choose their modes and
 * axes. The helpers keep no state and hand results back as return values or through out
 * parameters. An operation, mode or axis that its enum does not define is logged as an error, and
 * the code goes on with 0 or the unchanged vector instead of throwing.
 */
namespace ZubTools;

/// <summary>A general toolbox for objects, bodies, animators, input axes and numbers. It stands beside the game.</summary>
public sealed partial class ZubToolHub : Component
{
    private const string NoAxisSpecified = "Didn't specify an axis!";

    /// <summary>
    /// The numbers are the vector indices that Along and Replace cast to, so they have to stay 0, 1
    /// and 2 in this order.
    /// </summary>
    public enum XYZ
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    public enum AxisPlane
    {
        XZ = 0,
        XY = 1,
        YZ = 2,
    }

    public enum AffectType
    {
        Rotation = 0,
        Position = 1,
    }

    public enum Operation
    {
        Add = 0,
        Subtract = 1,
        Multiply = 2,
        Divide = 3,
        Min = 4,
        Max = 5,
    }

    public enum InterpolationType
    {
        Linear = 0,
        EaseInOut = 1,
    }

    public static void SayHello() => Log.Info("Hello from the tool hub.");

    public static void SayGoodbye() => Log.Info("Goodbye from the tool hub.");

    public static void RandomizeFloat(float min, float max, out float result) => result = Chance.Range(min, max);

    /// <summary>
    /// Division by zero does not throw: floats give infinity, or NaN for 0 / 0. An undefined
    /// operation logs an error and stores 0.
    /// </summary>
    public static void FloatOperation(float float1, float float2, Operation operation, out float storeResult) =>
        storeResult = operation switch
        {
            Operation.Add => float1 + float2,
            Operation.Subtract => float1 - float2,
            Operation.Multiply => float1 * float2,
            Operation.Divide => float1 / float2,
            Operation.Min => MathF.Min(float1, float2),
            Operation.Max => MathF.Max(float1, float2),
            _ => Complain("No Operation was assigned!"),
        };

    /// <summary>Both bounds are excluded.</summary>
    public static bool BetweenValues(float value, float min, float max) => min < value && value < max;

    /// <inheritdoc cref="BetweenValues(float, float, float)"/>
    public static bool BetweenValues(int value, int min, int max) => min < value && value < max;

    /// <summary>Blends by this frame's share of <paramref name="time"/>.</summary>
    public static void FloatInterpolate(
        InterpolationType mode,
        float fromFloat,
        float toFloat,
        float time,
        out float storeResult
    ) =>
        storeResult = mode switch
        {
            InterpolationType.Linear => Scalar.Lerp(fromFloat, toFloat, Time.Delta / time),
            InterpolationType.EaseInOut => Scalar.SmoothStep(fromFloat, toFloat, Time.Delta / time),
            _ => Complain("No mode was specified!"),
        };

    /// <summary>
    /// For min 10, max 20 and current 15 this is 5 * 100 / 10 = 50. It is not clamped, so a current
    /// of 25 gives 150, and equal bounds divide by zero into infinity or NaN.
    /// </summary>
    public static float ReturnPercentage(float min, float max, float current) => (current - min) * 100f / (max - min);

    /// <summary>
    /// A difference equal to the threshold still counts, and a NaN on either side gives false.
    /// </summary>
    public static bool FastApproximately(float a, float b, float threshold) => MathF.Abs(a - b) <= threshold;

    public static Vector3 Vector3ClampMagnitude(Vector3 vectorToClamp, float maxLength) =>
        vectorToClamp.ClampedTo(maxLength);

    public static void GetVector3(Vector3 vectorVariable, out float storeX, out float storeY, out float storeZ) =>
        (storeX, storeY, storeZ) = (vectorVariable.X, vectorVariable.Y, vectorVariable.Z);

    public static void GetVector3(Vector3 vectorVariable, XYZ axisToGet, out float storeFloat) =>
        storeFloat = Along(vectorVariable, axisToGet, "No Axis Provided!");

    /// <summary>
    /// Returns 0 so that it can stand as the fallback value in a switch or conditional expression.
    /// </summary>
    private static float Complain(string message)
    {
        Log.Error(message);
        return 0f;
    }

    /// <summary>
    /// The check keeps an undefined value, such as 3, from being used as an index.
    /// </summary>
    private static float Along(Vector3 vector, XYZ axis, string complaint) =>
        Enum.IsDefined(axis) ? vector[(int)axis] : Complain(complaint);

    /// <summary>An axis that does not exist changes nothing.</summary>
    private static Vector3 Replace(Vector3 vector, XYZ axis, float amount, string? complaint = null)
    {
        if (Enum.IsDefined(axis))
            vector[(int)axis] = amount;
        else if (complaint is not null)
            Complain(complaint);
        return vector;
    }
}
