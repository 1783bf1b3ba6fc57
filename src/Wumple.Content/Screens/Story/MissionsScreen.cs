/*
 * Builds the missions window in code and hands its parts to a MissionsUI through that object's
 * fields. Build makes the MissionsUI with its colours and row template first, because Selectors,
 * Lists and Footer each write the labels, images and scene objects they create into it. Two small
 * ShownWhile conditions then follow what is on show: one reads which rows and covers are active,
 * the other the colour of a tab's caption. Row is handed over as a template function and fills a
 * MissionUI of its own on each call.
 */
namespace Wumple.Content.Screens;

/// <summary>The missions window: a selector for each farm level, the two lists and the overall progress.</summary>
public static class MissionsScreen
{
    /// <summary>The mission handler scrolls its lists by rows 63 apart, of which five are in view.</summary>
    private const float RowHeight = 57f;

    /// <summary>
    /// Added to RowHeight this gives the step of 63, and five steps make the list 315 high. A
    /// change to either must keep their sum, or the lists no longer match the handler's scrolling.
    /// </summary>
    private const float RowGap = 6f;
    private const float ListHeight = 5 * (RowHeight + RowGap);
    private const float BarWidth = 190f;

    /// <summary>
    /// The window must exist before the column is built, since the three helpers store their parts
    /// in it. RewardScreen.Build fills further fields of the same window and lies over it as a
    /// second layer.
    /// </summary>
    public static MissionsUI Build()
    {
        var window = new MissionsUI
        {
            missionUI = new("Mission", Row),
            textSelectedColor = Palette.Ink,
            textUnselectedColor = Look.SoftInk.WithAlpha(0.75f),
            missionUIColor = Look.Well,
            missionUIAlternateColor = Color.White,
            levelMissionsSelected = Palette.Gold,
            levelMissionUnselected = Color.White,
        };
        // A hidden holder keeps whatever is put under it out of sight, even rows that are
        // themselves active.
        var parked = Ui.Box("Parked Rows").Hidden();
        window.offScreenHolder = parked.Transform;
        return window
            .AsDialog("Missions", 980f, 570f, Palette.Notice, Icons.Star)
            .Named("Missions Window")
            .Holding(Ui.Column(18f).Fill().Holding(Selectors(window), Lists(window), Footer(window)))
            .Over(parked, RewardScreen.Build(window));
    }

    /// <summary>
    /// Makes one tab for each tier. Tiers count from 0 and captions from 1, so tier 0 reads "Level
    /// 1" and has panel index 0.
    /// </summary>
    private static Box Selectors(MissionsUI window)
    {
        // The array is needed because the selectors are gone through several times: a lazy query
        // would make new buttons at each pass, and the badges would sit on others than those
        // shown.
        var selectors = Enumerable
            .Range(0, Missions.Tiers)
            .Select(tier => Tab($"Level {tier + 1}", tier).Flex())
            .ToArray();
        var badges = selectors.Select(_ => Ui.Badge().Hidden()).ToArray();
        foreach (var (selector, badge) in selectors.Zip(badges))
            selector.Over(badge);

        // Both arrays follow the order of the tiers, so one index finds a level's image and its
        // badge.
        window.missionLevelSelctors = [.. selectors.Select(selector => selector.buttonImage!)];
        window.levelReadyUI = [.. badges.Select(badge => badge.SceneObject)];
        return Ui.Row().Holding(selectors);
    }

    /// <summary>
    /// Stacks both lists, their covers and the empty note in one box of fixed height. Only the list
    /// in progress starts visible.
    /// </summary>
    private static Box Lists(MissionsUI window)
    {
        var cleared = Cover(Icons.Trophy, "All done here. Splendid work!");
        var locked = Cover(Icons.Lock, "");
        var inProgress = List(out window.contentParent);
        var completed = List(out window.completedContent).Hidden();
        (window.mainSection, window.completedSection) = (inProgress.SceneObject, completed.SceneObject);
        (window.levelCompletedUI, window.LockedTierImage) = (cleared.SceneObject, locked.SceneObject);
        window.LockedTierReqText = locked.Caption;

        // The completed list of a level where nothing is done yet would be a bare card.
        var noneDone = Ui.EmptyState(Icons.Trophy, "Nothing completed yet.", "Missions you turn in are kept here.");
        var rows = window.completedContent;
        // True while the completed list is on, the locked cover is off and no row is active. With
        // no rows at All also gives true, so an empty list shows the note as well.
        bool NoneDone() =>
            completed.SceneObject.ActiveSelf
            && !locked.SceneObject.ActiveSelf
            && rows.Children.All(row => !row.SceneObject.ActiveSelf);
        return Ui.Box("Lists")
            .Height(ListHeight)
            .Holding(inProgress, completed, cleared, locked, noneDone)
            .With(new ShownWhile(noneDone, NoneDone));
    }

    /// <summary>
    /// The two tabs carry the window's toggle constants as panel indexes, where the level tabs
    /// carry tiers. Their captions go to the window, whose colours for them decide which tab looks
    /// chosen.
    /// </summary>
    private static Box Footer(MissionsUI window)
    {
        var inProgress = ListTab(window, "In Progress", MissionsUI.InProgressToggle);
        var completed = ListTab(window, "Completed", MissionsUI.CompletedToggle);
        (window.inPrgressToggle, window.completedToggle) = (inProgress.Caption, completed.Caption);
        return Ui.Row()
            .Holding(
                inProgress,
                completed,
                Ui.Spacer(),
                Ui.Icon(Icons.Trophy),
                Ui.Bar(out window.missionCompletedFillImage, Palette.Gold),
                Ui.Figure("", Look.Heading).Keep(out window.missionCompletedText)
            );
    }

    /// <summary>
    /// The caption starts in the same faded ink as the window's textUnselectedColor, so a fresh tab
    /// looks unselected.
    /// </summary>
    private static UIWindowButton Tab(string word, int panelIndex) =>
        Ui.TileButton(new UIWindowButton { panelIndex = panelIndex })
            .Named(word)
            .Height(58f)
            .Holding(Ui.Figure(word, Look.Body).Tinted(Look.SoftInk.WithAlpha(0.75f)).Centered().Fill());

    /// <summary>The list in view is washed and ringed in the window's colour, as a chosen level is filled.</summary>
    private static UIWindowButton ListTab(MissionsUI window, string word, int panelIndex)
    {
        var tab = Tab(word, panelIndex).Width(190f);
        var chosen = Ui.Box("Chosen")
            .Holding(
                Ui.Shape(Shapes.Well, Palette.Gold.Lighter(0.62f)).Fill(),
                Ui.Shape(Shapes.Ring, Palette.Notice).Fill()
            )
            .Hidden();
        tab.Holding(chosen);
        // Siblings are drawn in order, so the wash must come first or it would cover the caption.
        chosen.Transform.SiblingIndex = 0;
        var caption = tab.Caption;
        // Compares exact colours: the mark shows only while the caption has the very colour held
        // in textSelectedColor.
        return tab.With(new ShownWhile(chosen, () => caption.Color == window.textSelectedColor));
    }

    /// <summary>
    /// Gives back the scrolling view, to show or hide as a whole, and through content the column
    /// inside it, to which rows belong.
    /// </summary>
    private static ScrollView List(out RectTransform content)
    {
        var rows = Ui.Column(RowGap);
        var view = Ui.Scrolling(rows);
        content = rows.Fill().Rect;
        return view;
    }

    private static Image Cover(Sprite icon, string text) =>
        Ui.Well().Fill().AsColumn().Centered().Holding(Ui.Icon(icon, 110f), Ui.Heading(text)).Hidden();

    /// <summary>
    /// Bar, tick and button share one place at the row's right end. The row's MissionUI receives
    /// each as a scene object, so that they can be switched one by one; here only the tick starts
    /// hidden.
    /// </summary>
    private static SceneObject Row()
    {
        var row = new MissionUI();
        var bar = Ui.Bar(out row.progressBar, width: BarWidth, height: 30f)
            .At(Alignment.Center)
            .Holding(Ui.Figure("", Look.Small).Centered().Fill().Keep(out row.progressUI));
        var turnIn = Ui.Button(new CompleteMissionButton(), "Turn in!", height: 49f)
            .Width(BarWidth + 6f)
            .At(Alignment.Center);
        var done = Ui.Shape(Shapes.Round, Palette.Go)
            .Size(BarWidth, 34f)
            .Holding(Ui.Icon(Icons.Tick, 26f).Tinted(Color.White))
            .Hidden();
        (row.progressBarHolder, row.completeButton, row.completeImage) = (
            bar.SceneObject,
            turnIn.SceneObject,
            done.SceneObject
        );

        return Ui.Well()
            .Keep(out row.backgroundImage)
            .Height(RowHeight)
            .Width(BarWidth)
            .AsRow(padding: new(18f, 0f, 10f, 0f))
            .With(row)
            .Holding(
                Ui.Body().OneLine().Flex().Keep(out row.nameUI),
                Ui.Figure("", Look.Small).Tinted(Look.GoodText).Aligned(Alignment.Right).Keep(out row.rewardUI),
                Ui.Box("Progress").Size(BarWidth, RowHeight).Holding(bar, done, turnIn)
            )
            .SceneObject;
    }
}
