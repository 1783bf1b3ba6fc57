/*
 * Spawns templates, changes the parents of objects and sets animator values. The CreateObject
 * overloads differ in where the pose comes from: a bare point, a spawn point with an offset and a
 * rotation, or a spawn point with half of its pose replaced. Those without an out parameter drop
 * the new object, so a caller that needs it later must take one of the others.
 */
namespace ZubTools;

public sealed partial class ZubToolHub
{
    /// <summary>
    /// With no spawn point to copy from, the object starts unrotated.
    /// </summary>
    public static void CreateObject(Template template, Vector3 vectorPoint) =>
        template.Instantiate(vectorPoint, Quaternion.Identity);

    public static void CreateObject(Template template, SceneObject spawnPoint) =>
        CreateObject(template, spawnPoint, out _);

    /// <summary>
    /// A zero offset and the spawn point's own angles make the new object match its position and
    /// rotation.
    /// </summary>
    public static void CreateObject(Template template, SceneObject spawnPoint, out SceneObject storeObject) =>
        CreateObject(template, spawnPoint, Vector3.Zero, spawnPoint.Transform.EulerAngles, out storeObject);

    public static void CreateObject(
        Template template,
        SceneObject spawnPoint,
        Vector3 positionOffset,
        Vector3 rotation
    ) => CreateObject(template, spawnPoint, positionOffset, rotation, out _);

    /// <summary>
    /// The offset runs along the world's axes and does not turn with the spawn point: (1, 0, 0)
    /// plus (0, 0, 2) is (1, 0, 2) whichever way it faces. The rotation replaces that of the spawn
    /// point and is not added to it.
    /// </summary>
    public static void CreateObject(
        Template template,
        SceneObject spawnPoint,
        Vector3 positionOffset,
        Vector3 rotation,
        out SceneObject storeObject
    ) => storeObject = template.Instantiate(spawnPoint.Transform.Position + positionOffset, Quaternion.Euler(rotation));

    /// <summary>
    /// An AffectType other than Position or Rotation spawns nothing, and storeObject is then null
    /// in the overload below.
    /// </summary>
    public static void CreateObject(
        Template template,
        SceneObject spawnPoint,
        AffectType whatToAffect,
        Vector3 affectValue
    ) => CreateObject(template, spawnPoint, whatToAffect, affectValue, out _);

    /// <summary>Takes the spawn point's pose, with its position or its Euler angles replaced.</summary>
    public static void CreateObject(
        Template template,
        SceneObject spawnPoint,
        AffectType whatToAffect,
        Vector3 affectValue,
        out SceneObject? storeObject
    ) =>
        storeObject = whatToAffect switch
        {
            AffectType.Position => template.Instantiate(affectValue, spawnPoint.Transform.Rotation),
            AffectType.Rotation => template.Instantiate(spawnPoint.Transform.Position, Quaternion.Euler(affectValue)),
            _ => null,
        };

    public static void SetParent(SceneObject obj, SceneObject? parent, bool resetLocalPosition, bool resetLocalRotation)
    {
        // The parent comes first, because the local values reset below are measured from it. With
        // both resets the object ends up exactly in its parent's pose.
        obj.Transform.SetParent(parent?.Transform);
        if (resetLocalPosition)
            obj.Transform.LocalPosition = Vector3.Zero;
        if (resetLocalRotation)
            obj.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// The animator is looked up anew on each call, here and in the setters below.
    /// </summary>
    public static void SetAnimatorLayerWeight(SceneObject obj, int layerIndex, float layerWeight) =>
        obj.RequireComponent<Animator>().SetLayerWeight(layerIndex, layerWeight);

    public static void SetAnimatorBool(SceneObject obj, string parameter, bool value) =>
        obj.RequireComponent<Animator>().SetBool(parameter, value);

    public static void SetAnimatorFloat(SceneObject obj, string animationParameter, float value, float dampTime = 0f) =>
        obj.RequireComponent<Animator>().SetFloat(animationParameter, value, dampTime);

    public static void SetAnimatorInt(SceneObject obj, string animationParameter, int value) =>
        obj.RequireComponent<Animator>().SetInteger(animationParameter, value);
}
