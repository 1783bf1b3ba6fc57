/*
 * Overwrites the manager's rig references on creation, which has to happen before its Initialize
 * reads the starting zoom and the target group from them.
 */
namespace Wumple.Game.Interface;

/// <summary>Hands a farm scene's virtual cameras and their pivot to the camera manager.</summary>
public sealed class SetCameraRigVariables : Component
{
    public VirtualCamera orthoCamera = null!;
    public VirtualCamera perspectiveCamera = null!;
    public VirtualCamera topDownCamera = null!;
    public VirtualCamera targetFollowCamera = null!;
    public Transform cameraEmpty = null!;

    protected override void OnCreate()
    {
        var manager = Find.Required<WumpleCameraManager>();
        manager.orthoCamera = orthoCamera;
        manager.perspectiveCamera = perspectiveCamera;
        manager.topDownCamera = topDownCamera;
        manager.targetFollowCamera = targetFollowCamera;
        // Needs a TargetGroup with at least one member, because SetZoom writes the radius of
        // Members[0].
        manager.cameraEmpty = cameraEmpty;
    }
}
