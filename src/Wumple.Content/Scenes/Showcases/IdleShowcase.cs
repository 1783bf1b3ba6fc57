/*
 * Builds a one-card screen around a NumberController, which holds the game's numbers and the
 * labels that show them. Build makes the controller and its totals, then Row fills one upgrade
 * slot for each entry of Earners. The array index ties an earner, its slot and its two buttons
 * together.
 */
namespace Wumple.Content.Scenes;

/// <summary>The idle-income prototype: a counter, and four things to buy and improve.</summary>
public static class IdleShowcase
{
    public const string Name = "IdleScene";

    /// <summary>
    /// Dearer earners take longer to pay for themselves: at these figures a bokko needs 5 / 0.25 =
    /// 20 ticks, a drone 8000 / 120, about 67.
    /// </summary>
    private static readonly (string Name, Sprite Icon, float Cost, float Income)[] Earners =
    [
        ("Bokko", Icons.Bokko, 5f, 0.25f),
        ("Feeder", Icons.Food, 60f, 2f),
        ("Coop", Icons.House, 700f, 15f),
        ("Drone", Icons.Drone, 8000f, 120f),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        // The array must have its full length before the rows are made, because Row writes
        // straight into its slot.
        var counter = new NumberController { Upgrades = new NumberController.UpgradeStruct[Earners.Length] };
        // Both labels are handed to the controller while the row is being built, one through the
        // out argument and one by assignment.
        var totals = Ui.Row()
            .Height(64f)
            .Holding(
                Ui.Stat(Icons.Coin, out counter.NumberText, size: Look.Title),
                Ui.Spacer(),
                Ui.Note("Income a tick"),
                counter.IncomeText = Ui.Figure().Tinted(Look.GoodText)
            );
        var card = Ui.Card()
            .AsColumn(padding: new(32f, 48f, 32f, 36f))
            .Width(980f)
            .With(counter)
            .Over(Ui.TitleTab("Idle income", Palette.Notice, height: 74f).At(Alignment.Top, 0f, -38f))
            .Holding(totals)
            .Holding(Earners.Select((_, index) => Row(counter, index)));
        var backdrop = Ui.Shape(null, Palette.Meadow).Fill();
        var screen = Showcases.Screen(Name).Holding(backdrop, card);
        // First among its siblings, the backdrop is drawn behind everything else on the screen.
        backdrop.Transform.SiblingIndex = 0;
        return [screen.SceneObject];
    }

    private static Image Row(NumberController counter, int index)
    {
        var (name, icon, cost, income) = Earners[index];
        // The lambda captures this call's own index, so each button keeps acting on its own slot.
        var buy = Ui.Button(new ActionButton(() => counter.BuyUpgrade(index)), $"Buy {name}", icon: Icons.Coin);
        var improve = Ui.Button(
            new ActionButton(() => counter.UpgradeUpgrade(index)),
            $"Improve {name}",
            Palette.Info,
            Icons.Upgrade
        );
        var (owned, improvements) = (Ui.Figure(), Ui.Figure());
        // The slot holds the very labels and captions placed in the row below, so text set through
        // it shows on the card.
        counter.Upgrades[index] = new()
        {
            BaseUpgradeCost = cost,
            IncomeIncrease = income,
            MultiplierIncrease = 0.5f,
            CostText = buy.Caption,
            UpgradeCostText = improve.Caption,
            AmountOwnedText = owned,
            UpgradeAmountOwnedText = improvements,
        };
        return Ui.Well()
            .Height(96f)
            .AsRow(padding: Insets.Symmetric(18f, 0f))
            .Holding(Ui.Icon(icon, 60f), Ui.Heading(name).Flex())
            .Holding(Count("Owned", owned), buy.Width(200f), Count("Improved", improvements), improve.Width(200f));
    }

    private static Box Count(string word, TextLabel figure) =>
        Ui.Column(0f).Width(110f).Holding(Ui.Note(word).Centered(), figure.Centered());
}
