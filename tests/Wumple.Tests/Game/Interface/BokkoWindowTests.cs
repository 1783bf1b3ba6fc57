using Wumple.Game.Core;
using Wumple.Game.Interface;
using Wumple.UIFramework;
using static Wumple.Game.Simulation.Chicken;
using static Wumple.Tests.Support.WindowBench;

namespace Wumple.Tests.Game.Interface;

public sealed class BokkoWindowTests : IDisposable
{
    private readonly TestWorld _world = new();

    public BokkoWindowTests() => _world.Spawn(new OrvaneUIHandler());

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_menu_sorts_both_ways_keeping_equals_in_order_and_drops_a_bokko_that_left()
    {
        var menu = Open(
            new ChickenMenuUI
            {
                bokkoProfileTemplate = TemplateOf(() => new UIReferenceHolder()),
                bokkoInfoPanel = Open(new BokkoInfoPanel()),
            }
        );
        var pip = new WumpleBokko { objectName = "Pip", objectArrayIndex = 0 };
        menu.OnNewBokko(pip);
        menu.OnNewBokko(new() { objectName = "Goldie", rarity = ChickenRarity.Golden });
        menu.OnNewBokko(new() { objectName = "Ada" });

        menu.OnValueChanged(1);
        Assert.Equal(["Pip", "Ada", "Goldie"], Names());

        menu.FlipAscendingDescneding();
        menu.OnValueChanged(1);
        Assert.Equal(["Goldie", "Pip", "Ada"], Names());

        menu.OnChickenLeft(pip);
        _world.Step();
        Assert.Equal(["Goldie", "Ada"], Names());

        IEnumerable<string> Names() => ShownUnder<UIReferenceHolder>(menu.contentParent).Select(row => row.title.Text);
    }

    [Theory]
    [InlineData(ObjectGiveRequire.Happiness, -3f, 5f, "-3", -1)]
    [InlineData(ObjectGiveRequire.Happiness, 0f, 5f, "+0", 0)]
    [InlineData(ObjectGiveRequire.Happiness, 2f, 5f, "+2", 1)]
    [InlineData(ObjectGiveRequire.Food, 2f, 5f, "-5", -1)]
    public void The_welcome_shows_what_a_bokko_uses_over_what_it_gives_except_for_happiness(
        ObjectGiveRequire resource,
        float gives,
        float uses,
        string text,
        int mood
    )
    {
        var row = Row(resource);
        var window = Open(
            new EggHatchWindow
            {
                fields = [row],
                negativeColor = new(-1, 0, 0),
                positiveColor = new(1, 0, 0),
            }
        );

        window.Welcome(new() { objectGives = [new(resource, 0, gives)], objectRequires = [new(resource, 0, uses)] });

        Assert.Equal((text, mood), (row.textField.Text, (int)row.textField.Color.R));
    }
}
