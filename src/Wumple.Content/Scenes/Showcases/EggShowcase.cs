/*
 * Lays out a clutch of eggs on a small stage and gives an EggSceneManager what it needs to hatch
 * them. Clutch drives everything: its shells become the eggs and its coats the materials, in the
 * same order. Egg pairs each whole shell with a hidden broken one.
 */
namespace Wumple.Content.Scenes;

/// <summary>A row of eggs that hatch one by one at a press of Enter, and then dance.</summary>
public static class EggShowcase
{
    public const string Name = "EggScene";

    private const int Taps = 5;
    private const float Spacing = 1.05f;

    /// <summary>
    /// Shell and coat are paired by rarity, so the shell tells what kind of bokko is inside.
    /// </summary>
    private static readonly (Material Shell, Material Coat)[] Clutch =
    [
        (EggModel.Normal, Coats.Normal[0]),
        (EggModel.Rare, Coats.Rare[0]),
        (EggModel.Normal, Coats.Normal[1]),
        (EggModel.Rare, Coats.Rare[2]),
        (EggModel.Normal, Coats.Normal[3]),
        (EggModel.Rare, Coats.Rare[1]),
        (EggModel.Golden, Coats.Golden[0]),
    ];

    private static readonly Template Hatchling = new(
        "Hatchling",
        () => new BokkoModel().Root.With(new EggSceneBokko())
    );

    public static IEnumerable<SceneObject> Build()
    {
        var row = Diorama.Group("Eggs");
        // Coat i belongs to egg i, so the eggs below must be added in Clutch order.
        var manager = row.Add(
            new EggSceneManager { bokkoModel = Hatchling, matsToApply = [.. Clutch.Select(egg => egg.Coat)] }
        );
        foreach (var (index, (shell, _)) in Clutch.Index())
        {
            var egg = Egg(shell);
            manager.eggs.Add(egg);
            // Centres the row on the origin: with seven eggs, the first stands at -3 * 1.05 =
            // -3.15 and the fourth at 0.
            row.Put(egg.SceneObject, new((index - (Clutch.Length - 1) / 2f) * Spacing, 0, 0));
        }

        var hint = Ui.Pill()
            .At(Alignment.Bottom, 0f, 60f)
            .Holding(Ui.Icon(Icons.Egg), Ui.Heading("Press Enter to hatch"));
        return
        [
            Diorama.Daylight(),
            Diorama.Viewpoint(Vector3.Up * 0.6f, angles: new(16f, 0f, 0f), distance: 9f),
            Diorama.Land(halfWidth: 6f, sign: "Hatchery"),
            row,
            Showcases.Screen(Name).Holding(hint).SceneObject,
        ];
    }

    private static EggScript Egg(Material shell)
    {
        var egg = EggModel.Whole(shell, Taps).Root;
        // The broken shell is a child of the whole one, so it shares its place in the row.
        return egg.Add(new EggScript { fracture = egg.AddChild(EggModel.Broken(shell).Root.Inactive()).Transform });
    }
}
