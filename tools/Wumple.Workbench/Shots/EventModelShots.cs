/*
 * Builds a single sheet in a world of its own, with the event models in a back row and bokkos
 * wearing the hats in a front row.
 */
namespace Wumple.Workbench;

/// <summary>A sheet of what the events bring: hats, intruders, prizes and the drone.</summary>
public sealed class EventModelShots : IShotSeries
{
    public void TakeInto(Album album) =>
        album.TakeAlone(
            "models-events",
            () =>
                [
                    .. FarmBuildingShots.Studio(spacing: 1.5f),
                    .. Row(EventGallery.Models(), spacing: 1.5f, z: 2.2f),
                    .. Row(
                        [.. HatTemplates.Everyday.Concat(HatTemplates.Festive).Select(Wearing)],
                        spacing: 0.95f,
                        z: -0.4f
                    ),
                ],
            seconds: 1f
        );

    private static SceneObject Wearing(Template hat, int index)
    {
        // Takes the first three normal coats in turn, so hats 0, 3 and 6 sit on the same coat.
        var bokko = new BokkoModel(Coats.Normal[index % 3]);
        hat.Instantiate(bokko.HatAnchor);
        return bokko.Root;
    }

    private static SceneObject[] Row(SceneObject[] models, float spacing, float z)
    {
        // Centres the row on x = 0: three models 1.5 apart stand at -1.5, 0 and 1.5.
        foreach (var (i, model) in models.Index())
            model.Transform.SetPose(new((i - (models.Length - 1) / 2f) * spacing, 0, z), Quaternion.Euler(0, 200, 0));
        return models;
    }
}
