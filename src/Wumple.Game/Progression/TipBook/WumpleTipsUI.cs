using static Wumple.Game.Progression.WumpleTutorialManager;

namespace Wumple.Game.Progression;

/// <summary>The tip book: what the player has been told on this farm, as a tab of tips and a tab of facts.</summary>
public sealed class WumpleTipsUI : UIWindow
{
    public const int TipsTab = 0;
    public const int FactsTab = 1;

    private const float EntryGap = 10f;
    private const float FactHeight = 50f;

    /// <summary>The alerts that are advice, and so are filed with the tips.</summary>
    private static readonly int[] AdviceAlerts = [9, 31];

    /// <summary>The two lists. Each entry makes its list taller by its own height and a gap of 10.</summary>
    public RectTransform tipsContentParent = null!;

    public RectTransform factsContentParent = null!;

    /// <summary>Scrolls whichever list is shown.</summary>
    public ScrollView tipSelectionScrollView = null!;

    /// <summary>Builds a rectangle with a <see cref="TipUI"/>.</summary>
    public Template tipUITemplate = null!;

    /// <summary>The labels of the tips tab and the facts tab.</summary>
    public TextLabel tipsText = null!;

    public TextLabel alertText = null!;

    public Image tipSelectBackground = null!;
    public Image factSelectBackground = null!;

    /// <summary>Shows the chosen entry. A fact makes it as wide as the tips list and 50 high.</summary>
    public TextLabel tipDescription = null!;

    /// <summary>The colours of the tabs' and the entries' labels.</summary>
    public Color selectedColour;

    public Color defaultColour;

    public Color selectedBackgroundColor;
    public Color unSelectedBackgroundColor;

    /// <summary>The entries' backgrounds, used in turn.</summary>
    public Color[] alternatingColors = [Color.White];

    public readonly List<TutorialTipContainer> insTutorialTips = [];
    public readonly List<WumpleAlert> insAlerts = [];

    /// <summary>The entry of each of <see cref="insTutorialTips"/>.</summary>
    public readonly List<TipUI> tipUI = [];

    private readonly List<TipUI> _factEntries = [];
    private TipUI? lastSelectedTip;
    private string _invitation = "";

    public override void Open()
    {
        base.Open();
        OnChangeTipType(TipsTab);
    }

    public void Activate(bool active) => OnChangeTipType(TipsTab);

    /// <summary>The book is opened and closed by <see cref="Open()"/> alone; this leaves it as it is.</summary>
    public void Toggle() { }

    public void OnChangeTipType(int index)
    {
        tipsContentParent.SceneObject.SetActive(index == TipsTab);
        factsContentParent.SceneObject.SetActive(index == FactsTab);
        tipsText.Color = index == TipsTab ? selectedColour : defaultColour;
        alertText.Color = index == FactsTab ? selectedColour : defaultColour;
        if (index is not (TipsTab or FactsTab))
            return;

        tipSelectionScrollView.Content = index == TipsTab ? tipsContentParent : factsContentParent;
        tipSelectBackground.Color = index == TipsTab ? selectedBackgroundColor : unSelectedBackgroundColor;
        factSelectBackground.Color = index == FactsTab ? selectedBackgroundColor : unSelectedBackgroundColor;
    }

    /// <summary>Files a step under its title, once.</summary>
    public void OnNewTutorialTip(TutorialDataHolder tip)
    {
        tip.title = BookTitleOf(tip);
        if (insTutorialTips.Exists(group => group.tips.Contains(tip)))
            return;

        var index = insTutorialTips.FindLastIndex(group => group.containerTitle == tip.title);
        if (index >= 0)
        {
            insTutorialTips[index] = insTutorialTips[index] with { tips = [.. insTutorialTips[index].tips, tip] };
            return;
        }

        var entry = AddEntry(tipsContentParent, colour: tipUI.Count);
        insTutorialTips.Add(new TutorialTipContainer([tip], tip.title));
        entry.Initialize(this, insTutorialTips[^1]);
        tipUI.Add(entry);
    }

    public void OnNewAlert(WumpleAlert alert)
    {
        if (!alert.displayInBook)
            return;

        if (AdviceAlerts.Contains(alert.ID))
        {
            OnNewTutorialTip(
                new()
                {
                    title = alert.alertTitle,
                    description = alert.BookText,
                    tipBooxText = alert.BookText,
                }
            );
            return;
        }

        insAlerts.Add(alert);
        var entry = AddEntry(factsContentParent, colour: insAlerts.Count);
        entry.Initialize(this, alert);
        _factEntries.Add(entry);
    }

    public void TipClicked(TipUI entry)
    {
        lastSelectedTip?.tipText.Color = defaultColour;
        entry.tipText.Color = selectedColour;
        lastSelectedTip = entry;

        if (entry.alert.IsEmpty)
        {
            var steps = insTutorialTips[tipUI.IndexOf(entry)].tips;
            tipDescription.Text = string.Concat(steps.Select(step => $"{BookTextOf(step)}\n\n"));
        }
        else
        {
            tipDescription.Text = entry.alert.BookText;
            ((RectTransform)tipDescription.Transform).SizeDelta = new(tipsContentParent.SizeDelta.X, FactHeight);
        }
    }

    /// <summary>Empties the book for the next farm.</summary>
    public void Clear()
    {
        RemoveEntries(tipUI, tipsContentParent);
        RemoveEntries(_factEntries, factsContentParent);
        insTutorialTips.Clear();
        insAlerts.Clear();
        lastSelectedTip = null;
        tipDescription.Text = _invitation;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _invitation = tipDescription.Text;
    }

    private static string BookTitleOf(TutorialDataHolder tip) =>
        tip.id switch
        {
            TutorialSteps.Coop => "Buying a Coop",
            TutorialSteps.FeederAndDrinker => "Buying a Feeder and Drinker",
            TutorialSteps.Incubator => "Incubators",
            _ => tip.title,
        };

    private static string BookTextOf(TutorialDataHolder step) =>
        string.IsNullOrEmpty(step.tipBooxText) ? step.description : step.tipBooxText;

    private static Vector2 RoomFor(TipUI entry) => new(0, ((RectTransform)entry.Transform).SizeDelta.Y + EntryGap);

    private static void RemoveEntries(List<TipUI> entries, RectTransform list)
    {
        foreach (var entry in entries)
        {
            list.SizeDelta -= RoomFor(entry);
            entry.SceneObject.Destroy();
        }

        entries.Clear();
    }

    private TipUI AddEntry(RectTransform list, int colour)
    {
        var entry = tipUITemplate.Instantiate(list).RequireComponent<TipUI>();
        list.SizeDelta += RoomFor(entry);
        entry.SetColor(alternatingColors[colour % alternatingColors.Length]);
        return entry;
    }
}
