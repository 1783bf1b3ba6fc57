/*
 * Gathers the event models for display, and raises the bat and ghost by one unit because their
 * origins lie in their middles.
 */
namespace Wumple.Content.Models;

/// <summary>The events' models without their rules, to be looked at side by side.</summary>
public static class EventGallery
{
    public static SceneObject[] Models() =>
        [
            FoxModel.Build(),
            Aloft(PestModels.Bat()),
            Aloft(PestModels.Ghost()),
            new SceneObject("Pumpkin").WithMesh(PumpkinMeshes.Grinning),
            new SceneObject("Envelope").WithMesh(Envelopes.Sealed),
            DroneTemplate.ForShow(dockHeight: 0f),
        ];

    /// <summary>
    /// The lift sits on a child, so a caller can move the stand without losing it.
    /// </summary>
    private static SceneObject Aloft(SceneObject flier)
    {
        var stand = new SceneObject("Stand");
        stand.AddChild("Air", at: Vector3.Up).AddChild(flier);
        return stand;
    }
}
