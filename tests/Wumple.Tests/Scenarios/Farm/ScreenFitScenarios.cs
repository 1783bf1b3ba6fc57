/*
 * Measures the interface against the window: texts must be whole, large enough to read and on the
 * screen, and the farm's corners must fall within the first view. Several scenarios load extreme
 * values, such as huge cash, the widest name or a name of 100,000 letters, then bring up the
 * screens that show them. Single texts end in AssertReadable, while wider sweeps go through
 * everything the InterfaceSystem reports as shown. Those reports describe the present moment, so
 * they are read after the clicks or the run that bring a text up.
 */
using Wumple.Content.Screens;
using Wumple.Engine.UI;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Game.Progression;
using Wumple.Game.Simulation;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

public sealed class ScreenFitScenarios
{
    /// <summary>The sign is read from across the farm, so its letters may be no smaller than this share of its height.</summary>
    [Theory]
    [InlineData("Cluckington", false)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWW", false)]
    [InlineData("WWWWWWWWWWWW WWWWWWWWWWW", false)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", true)]
    public void The_gate_sign_wraps_a_long_name_then_cuts_it_but_keeps_it_readable(string name, bool isCut)
    {
        using var game = TestGame.Load(Farms.Bare with { Name = name });
        var sign = Find.Named("GateCanvas")!.GetComponentInChildren<TextLabel>()!;

        // The label keeps the whole name even when the sign cuts it; the cut shows in IsClipped,
        // not in the text.
        Assert.Equal(name, sign.Text);
        // On a sign 100 units high the letters must be at least 28 units, so a long name may not
        // be made to fit by shrinking it further.
        Assert.InRange(sign.Layout.FontSize / sign.RectTransform.Size.Y, 0.28f, 1f);
        Assert.Equal(isCut, sign.IsClipped);
        Assert.InRange(sign.Layout.Size.X, 0f, sign.RectTransform.Size.X);
    }

    /// <summary>The farm's fence, corner to corner, stands on the screen in the first view, however tall the window.</summary>
    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1024, 600)]
    [InlineData(1024, 1600)]
    [InlineData(900, 1600)]
    [InlineData(2560, 1080)]
    public void The_first_view_frames_the_whole_farm_in_a_window_of_any_shape(int width, int height)
    {
        using var game = new TestGame(new() { Farm = Farms.Cosy, ScreenSize = new(width, height) });
        var farm = FarmBoundsHandler.Current.CurrentFarmBounds;
        var screen = new Rect(Vector2.Zero, new(width, height));

        // The pairs are shares of the way from the least to the greatest X and Z, so (0, 1) is the
        // corner at Min.X and Max.Z. All four are taken at ground height 0.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0f, 0f), (0f, 1f), (1f, 0f), (1f, 1f)])
        {
            var corner = new Vector3(
                Scalar.Lerp(farm.Min.X, farm.Max.X, x),
                0f,
                Scalar.Lerp(farm.Min.Z, farm.Max.Z, z)
            );
            Assert.True(screen.Contains(Player.OnScreen(corner)), $"{corner} at {Player.OnScreen(corner)}");
        }
    }

    [Theory]
    [InlineData(1024, 600)]
    [InlineData(1024, 768)]
    [InlineData(5040, 2160)]
    public void Every_text_is_whole_and_on_the_screen(int width, int height)
    {
        var farm = Farms.Starter with { Cash = 987_654_321, Level = 2, Bokkos = 0 };
        using var game = new TestGame(new() { Farm = farm, ScreenSize = new(width, height) });
        var screen = new Rect(Vector2.Zero, new(width, height));

        // Clicks its way to a screen and examines every text then shown. Each call starts from the
        // screen that the one before it left, so the calls below form one route, and moving or
        // dropping one changes what the next can click.
        void Check(params string[] clicks)
        {
            foreach (var target in clicks)
                game.Player.Click(target);
            foreach (var shown in InterfaceSystem.Current.Shown())
            {
                // Empty labels are passed over, and so are those on canvases that stand in the
                // world, whose place on the screen depends on the view.
                if (
                    shown.Graphic is not TextLabel { Text.Length: > 0 } label
                    || label.GetComponentInParent<Canvas>()!.Mode == CanvasMode.World
                )
                    continue;
                Assert.False(label.IsClipped, label.Text);
                // An entry of a scrolling list may lie beyond the edge, since it can be scrolled
                // to. It must still be whole and large enough.
                var isListed = label.GetComponentInParent<ScrollView>() is not null;
                Assert.True(
                    isListed || screen.Contains(shown.VisibleRect.Min) && screen.Contains(shown.VisibleRect.Max),
                    label.Text
                );
            }
            // Selecting the texts makes a failure name the labels that are too small.
            Assert.Empty(ScreenSearch.TooSmall().Select(small => small.Label.Text));
        }

        game.Player.Tap(screen.Max - Vector2.One);
        // The message is opened directly, so it can be measured without a load that fails.
        WumpleGameController.Current.uiHandler.OpenClickAlert(WumpleSaveLoader.CouldNotLoad);
        Check("Explain");
        Check("Options", "Graphics");
        Check("Audio");
        Check("Gameplay");
        Check("Close", "Tips");
        Check("Close");
        Check("Starter Coop", "Upgrade");
        Check("Farm");
        Check("Close", "Shop");
        // The tab names are built from the enum, as in "Fun Tab", so a new category joins the
        // sweep by itself and needs a tab of that name.
        foreach (var tab in Enum.GetValues<BuildingCategory>().Except([BuildingCategory.None]))
            Check($"{tab} Tab", "Details");
        Check("Close", "Nest Incubator", "Eggs", "Golden Egg");
    }

    [Theory]
    [InlineData(1024, 600)]
    [InlineData(1024, 768)]
    public void A_farm_name_of_the_widest_letters_stays_whole_and_readable(int width, int height)
    {
        var farm = Farms.Cosy with { Name = ExtremeShots.WidestName };
        // The first game starts from a folder that already holds the named farm and looks at the
        // title screen. Its block disposes of it before the second game starts, as the two would
        // otherwise run side by side while the checks look up one current interface.
        using (
            var title = new TestGame(
                new() { Prepare = folder => farm.WriteTo(folder), ScreenSize = new(width, height) }
            )
        )
        {
            title.Run(1f);
            AssertReadable(ExtremeShots.WidestName);
        }

        // Here there is no saved farm, and the name is typed into the tutorial's own field, which
        // must be clicked before it takes the letters.
        using var tutorial = new TestGame(new() { ScreenSize = new(width, height) });
        tutorial.OpenFarm();
        tutorial.Player.Click("Next");
        tutorial.Player.Click("Next");
        tutorial.Player.Click("Farm Name");
        tutorial.Player.Type(ExtremeShots.WidestName);
        tutorial.Run(0.5f);
        AssertReadable(ExtremeShots.WidestName);
    }

    [Theory]
    [InlineData("W", 100_000)]
    [InlineData("مزرعة ", 100_000)]
    [InlineData("W", 25)]
    public void A_bokko_name_of_any_length_is_cut_short_in_sentences_and_stays_on_the_screen(string letters, int length)
    {
        // The extra copy makes up for the division rounding down. Six letters go 16,666 times into
        // 100,000, so 16,667 copies give 100,002, which is then cut to length.
        var name = string.Concat(Enumerable.Repeat(letters, length / letters.Length + 1))[..length];
        using var game = new TestGame(new() { Farm = Farms.Starter with { Bokkos = 1 }, ScreenSize = new(1024, 600) });
        var screen = new Rect(Vector2.Zero, new(1024, 600));
        var bokko = AIManager.Current.GetBokko(0)!;
        // The list is clicked by the old name even after objectName has changed, so the old name
        // is kept here. The sentences checked further down must carry the new one.
        var shownAs = bokko.objectName!;
        bokko.objectName = name;

        game.Player.Click("Bokkos");
        game.Player.Click(shownAs);
        game.Player.Click("Remove");
        game.Run(0.5f);

        var shown = InterfaceSystem.Current.Shown().ToArray().Where(shown => shown.Graphic is TextLabel).ToList();
        var sentences = shown.Select(label => ((TextLabel)label.Graphic).Text).ToList();
        // With a limit of 24 letters, the case of 25 is the shortest name that gets cut: it
        // becomes 24 letters and an ellipsis.
        var shortName = length > 24 ? $"{name[..24]}…" : name;
        // Looking in a list compares whole strings, so each of these must be the complete text of
        // some label.
        Assert.Contains($"Remove {shortName}?", sentences);
        Assert.Contains($"{shortName} is using", sentences);
        foreach (var label in shown)
            Assert.True(
                screen.Contains(label.VisibleRect.Min) && screen.Contains(label.VisibleRect.Max),
                label.Graphic.ToString()
            );
        Assert.Empty(ScreenSearch.TooSmall().Select(small => small.Label.Text));
    }

    [Fact]
    public void A_bokko_of_any_name_is_named_short_in_the_alerts_of_its_leaving()
    {
        var name = new string('W', 100_000);
        using var game = TestGame.Load(Farms.Starter with { Bokkos = 1 });
        var (farm, roster) = (GameController.Current, ChickenHandler.Current);
        Array.Find(roster.Chickens, slot => slot.isAssigned)!.Name = name;
        (roster.LeaveChanceBase, roster.LeaveTimeBase, roster.LeaveChanceCheckTimeBase) = (100f, 10f, 1f);
        // Taking off the present happiness and 20 more aims at -20 overall: at 60, the base falls
        // by 80. The recalculation that follows makes the new base count.
        farm.BaseHappiness -= farm.CurrentOverallHappiness + 20;
        farm.CalcAllResources();

        game.RunUntil(() => roster.ChickenAmountTotal == 0, 300f);

        var texts = WumpleAlertManager.Current.currentActiveAlerts.Select(alert => alert.alertText).ToList();
        // On a single string the check looks for a part of it. If no alert mentions packing, the
        // text is null and the check fails as well.
        Assert.Contains(
            $"{name[..24]}… is miserable and has started packing.",
            texts.FirstOrDefault(text => text.Contains("packing"))
        );
        Assert.Contains($"{name[..24]}… has left to look", texts.FirstOrDefault(text => text.Contains("has left")));
    }

    [Theory]
    [InlineData(1024, 600)]
    [InlineData(1024, 768)]
    public void The_longest_alert_stays_whole_and_readable_under_its_picture(int width, int height)
    {
        using var game = new TestGame(new() { Farm = Farms.Cosy, ScreenSize = new(width, height) });
        game.Run(1f);
        var longest = WumpleDataHolder.Instance.AlertData.MaxBy(alert => alert.alertText.Length);
        // The longest alert is chosen by its template, before the widest name replaces the {0}.
        // The change is made on a copy, so the shared alert data keeps its template.
        var shown = longest with { alertText = longest.alertText.Replace("{0}", ExtremeShots.WidestName) };

        WumpleAlertManager.Current.OnActivateAlert(shown, forceShow: true);
        game.Run(1f);

        AssertReadable(shown.alertText);
        var text = Assert.Single(ScreenSearch.Labels(), label => label.Text == shown.alertText);
        // The search climbs from the text to its own card and then down to the picture, so an
        // image elsewhere on the screen cannot be taken for it.
        var card = text.GetComponentInParent<WumpleAlertPanel>()!.SceneObject;
        var picture = Assert.Single(
            card.GetComponentsInChildren<Image>(),
            image => image.Sprite == AlertPictures.For(longest)
        );
        var (pictureSeen, textSeen) = (
            InterfaceSystem.Current.VisibleRect(picture),
            InterfaceSystem.Current.VisibleRect(text)
        );
        Assert.NotNull(pictureSeen);
        var overlap = pictureSeen.Value.Within(textSeen!.Value);
        // The overlap has no area when the two merely touch, so sharing an edge is allowed.
        Assert.Equal(0f, overlap.Width * overlap.Height);
    }

    [Theory]
    [InlineData("Pumpkin Smash", "Click the pumpkins!")]
    [InlineData("Hat Hunt", "Click every bokko in a hat!")]
    public void An_events_goal_stays_whole_and_readable_under_its_score(string button, string goal)
    {
        using var game = new TestGame(
            new()
            {
                Farm = EventGame.Farm,
                Developer = true,
                ScreenSize = new(1024, 600),
            }
        );
        game.Run(1f);
        game.Start(button);
        game.Run(1f);

        AssertReadable(goal);
        var seen = InterfaceSystem.Current;
        var goalSeen = seen.VisibleRect(Assert.Single(ScreenSearch.Labels(), label => label.Text == goal))!.Value;
        var score = seen.VisibleRect(WumpleGameController.Current.uiHandler.eventScoreText)!.Value;
        // The goal's greatest Y may meet the score's least Y but not pass it: a score that starts
        // at 500 allows a goal that ends at 500.
        Assert.True(goalSeen.Max.Y <= score.Min.Y, "The goal is drawn under the score.");
    }

    /// <summary>
    /// Exactly one label must carry the whole text, so a text that is missing or shown twice fails
    /// before its size is looked at.
    /// </summary>
    private static void AssertReadable(string text)
    {
        var label = Assert.Single(ScreenSearch.Labels(), shown => shown.Text == text);
        Assert.False(label.IsClipped);
        Assert.DoesNotContain(ScreenSearch.TooSmall(), small => small.Label == label);
    }
}
