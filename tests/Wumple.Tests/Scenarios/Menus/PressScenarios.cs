using Wumple.Content.Sounds;
using Wumple.Engine.Audio;
using Wumple.Engine.Input;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Progression;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

/// <summary>Every press and click shows or sounds in the very next frame.</summary>
public sealed class PressScenarios
{
    /// <summary>The clicks that open a screen, from the farm as it loads; a name in brackets is a building's.</summary>
    [Theory]
    [InlineData("Shop", "Farm Tab")]
    [InlineData("Farm")]
    [InlineData("Bokkos")]
    [InlineData("Missions")]
    [InlineData("Tips")]
    [InlineData("Options")]
    [InlineData("[Starter Coop]")]
    public void Every_control_of_a_screen_answers_a_press_at_once(params string[] clicks)
    {
        using var game = TestGame.Load(Farms.Cosy);
        foreach (var click in clicks)
        {
            if (click.StartsWith('['))
                game.Player.Click(Placed(click.Trim('[', ']')).SceneObject);
            else
                game.Player.Click(click);
        }

        Assert.Empty(PressAnswers.Unanswered(game));
    }

    [Fact]
    public void Every_control_of_the_main_menu_answers_a_press_at_once()
    {
        using var game = new TestGame();
        game.Player.Settle();

        Assert.Empty(PressAnswers.Unanswered(game));
    }

    [Fact]
    public void Placing_a_ghost_where_it_cannot_stand_is_refused_with_a_sound()
    {
        using var game = TestGame.Load(Farms.Cosy);
        game.Player.PickFromShop("Trough Feeder");
        game.Player.MoveSelectionTo(Placed("Starter Coop").Transform.Position);

        // Letting go of the ghost there has said so once already.
        game.RunUntil(() => !IsRefusing());
        game.Player.Press(ScreenSearch.Locate("Not here")!.Value);

        Assert.True(IsRefusing());
        game.Player.Release(MouseButton.Left);
        Assert.NotNull(WumpleConstructionHandler.Current.currentSelectedObject);
    }

    [Fact]
    public void A_click_on_a_locked_item_is_refused_with_a_sound_and_one_on_an_open_item_is_not()
    {
        using var game = TestGame.Load(Farms.Cosy);
        game.Player.OpenShop(BuildingCategory.Farm);

        game.Player.Click("Trough Feeder");
        Assert.False(IsRefusing());
        game.Player.Click("Cancel");

        game.Player.Tap(ScreenSearch.Locate("Grand Coop")!.Value);
        Assert.True(IsRefusing());
    }

    private static bool IsRefusing() =>
        Find.All<AudioSource>().Any(source => source.IsPlaying && source.Clip == Effects.Refused);

    private static GameController Farm => GameController.Current;

    private static BuildingInScene Placed(string name) =>
        Farm.inScene.First(building => building.thisBuilding.Name == name);
}
