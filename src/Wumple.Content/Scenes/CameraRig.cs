namespace Wumple.Content.Scenes;

/// <summary>The one real camera, which outlives the farms, and the views that each farm hands to it.</summary>
public static class CameraRig
{
    /// <summary>Half the height of the view, in units.</summary>
    private const float NearestZoom = 3f;
    private const float FarthestZoom = 19f;
    private const float FirstZoom = 6.8f;

    /// <summary>How wide the view is for each unit of zoom. Panning at this rate keeps the ground under the pointer.</summary>
    private const float WidthPerZoom = 2f * 16f / 9f;

    /// <summary>The flat views stand this far off, clear of the tallest tree at any zoom.</summary>
    private const float FlatViewDistance = 60f;

    public static SceneObject Build()
    {
        var rig = new SceneObject("Main Camera").With(new Camera()).With(new CameraDirector { BlendTime = 0.6f });
        return rig.With(
            new WumpleCameraManager
            {
                tiltShiftComponent = rig.Add(new TiltShift { Enabled = false }),
                zoomBounds = new(NearestZoom, FarthestZoom),
                scrollMultiplyerTouch = 1f,
                cameraLerpSpeed = 7f,
                cameraMinPanSpeed = NearestZoom * WidthPerZoom,
                cameraZoomedPanExtra = (FarthestZoom - NearestZoom) * WidthPerZoom,
                rotationSpeed = 200f,
            }
        );
    }

    /// <summary>A farm's four views, and the pivot that three of them look at.</summary>
    public static SceneObject Views(out SceneObject pivot)
    {
        var views = new SceneObject("Views");
        pivot = views.AddChild("Pivot", at: FarmLayout.Centre + Vector3.Back);
        pivot.Add(new TargetGroup(new TargetGroup.Member(pivot.Transform, FirstZoom)));

        var perspective = View(views, "Perspective", pivot.Transform, From(pitch: 44f, heading: -8f, distance: 1f));
        perspective.ViewPerGroupRadius = 1f / 3f;
        var closeUp = View(views, "Close-up", follow: null, From(pitch: 36f, heading: 0f, distance: 7.5f));
        (closeUp.AimOffset, closeUp.TurnsWithTarget, closeUp.OrthographicSize) = (Vector3.Up * 0.6f, false, 2.4f);

        return views.With(
            new SetCameraRigVariables
            {
                cameraEmpty = pivot.Transform,
                perspectiveCamera = perspective,
                orthoCamera = View(views, "Isometric", pivot.Transform, From(42f, heading: 30f, FlatViewDistance)),
                topDownCamera = View(views, "Top-down", pivot.Transform, From(89f, heading: 0f, FlatViewDistance)),
                targetFollowCamera = closeUp,
            }
        );
    }

    private static VirtualCamera View(SceneObject views, string name, Transform? follow, Vector3 offset) =>
        views
            .AddChild(name)
            .Add(
                new VirtualCamera
                {
                    Follow = follow,
                    Offset = offset,
                    OrthographicSize = FirstZoom,
                }
            );

    private static Vector3 From(float pitch, float heading, float distance) =>
        Quaternion.Euler(new Vector3(pitch, heading, 0f)) * Vector3.Back * distance;
}
