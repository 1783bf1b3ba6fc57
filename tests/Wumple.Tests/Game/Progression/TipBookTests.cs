/*
 * Checks the book that collects tutorial tips and alerts for later reading. Entries arrive through
 * OnNewTutorialTip and OnNewAlert, and a click on one fills the shared description text that the
 * tests read. Tips and facts are listed under separate parents.
 */
using Wumple.Game.Core;
using Wumple.Game.Progression;
using Wumple.UIFramework;
using static Wumple.Tests.Support.WindowBench;

namespace Wumple.Tests.Game.Progression;

public sealed class TipBookTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly WumpleTipsUI _book;

    public TipBookTests()
    {
        _world.Spawn(new OrvaneUIHandler());
        _book = Open(new WumpleTipsUI { tipUITemplate = TemplateOf(() => new TipUI()) });
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Steps_of_one_title_share_an_entry_and_none_is_listed_twice()
    {
        // The same holder is handed in twice, before and after another step with its title, and
        // must count once.
        var first = new TutorialDataHolder { title = "Camera", description = "Drag." };
        _book.OnNewTutorialTip(first);
        // When a step has its own text for the book, that text replaces the description, so "Said"
        // does not appear below.
        _book.OnNewTutorialTip(
            new()
            {
                title = "Camera",
                description = "Said",
                tipBooxText = "Scroll.",
            }
        );
        _book.OnNewTutorialTip(first);

        _book.TipClicked(Assert.Single(_book.tipUI));

        // Steps are joined in order of arrival, with a blank line after each one, the last
        // included.
        Assert.Equal("Drag.\n\nScroll.\n\n", _book.tipDescription.Text);
    }

    [Fact]
    public void Alerts_are_filed_as_facts_as_tips_or_not_at_all()
    {
        // Without displayInBook the alert is not filed. The two that follow set it, and one lands
        // among the facts, the other among the tips.
        _book.OnNewAlert(new() { ID = 1, alertTitle = "Unlisted" });
        _book.OnNewAlert(
            new()
            {
                ID = 2,
                alertText = "Hens purr.",
                displayInBook = true,
            }
        );
        _book.OnNewAlert(
            new()
            {
                ID = 31,
                alertTitle = "Advice",
                displayInBook = true,
            }
        );

        _book.TipClicked(Assert.Single(ShownUnder<TipUI>(_book.factsContentParent)));

        Assert.Equal("Hens purr.", _book.tipDescription.Text);
        Assert.Equal("Advice", Assert.Single(_book.tipUI).tipText.Text);
    }

    [Fact]
    public void The_next_farm_finds_an_empty_book()
    {
        _book.OnNewTutorialTip(new() { title = "Camera", description = "Drag." });
        _book.OnNewAlert(new() { ID = 2, displayInBook = true });
        // Opening an entry fills the description, so that Clear has some text to remove as well as
        // the two entries.
        _book.TipClicked(_book.tipUI[0]);

        _book.Clear();
        // Lets the destroyed entries leave the tree before they are searched for.
        _world.Step();

        Assert.Empty(_book.GetComponentsInChildren<TipUI>());
        Assert.Equal(("", Vector2.Zero), (_book.tipDescription.Text, _book.tipsContentParent.SizeDelta));
    }
}
