/*
 * Checks the alert bar, with its limited number of icons and its waiting queue, and the panel that
 * shows a single alert. The constructor opens a bar with an icon template, Raise feeds it alerts
 * by ID, and Icons reads back what is on show.
 */
using Wumple.Game.Progression;
using Wumple.UIFramework;
using static Wumple.Tests.Support.WindowBench;

namespace Wumple.Tests.Game.Progression;

public sealed class AlertWindowTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly OrvaneUIHandler _windows;
    private readonly WumpleAlertHolder _bar;

    public AlertWindowTests()
    {
        _windows = _world.Spawn(new OrvaneUIHandler());
        _bar = Open(new WumpleAlertHolder { buttonTemplate = TemplateOf(() => new AlertIconButton()) });
    }

    /// <summary>
    /// Evaluated afresh at each use, in the order of the icons under the content parent, so the
    /// tests check position as well as presence.
    /// </summary>
    private IEnumerable<int> Icons =>
        ShownUnder<AlertIconButton>(_bar.contentParent).Select(icon => icon.currentAlertID);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_bar_holds_twenty_icons_and_a_freed_one_goes_at_the_end_to_the_alert_that_waited_longest()
    {
        // Alerts 0 to 19 fill the bar, while 20 and 21 wait.
        Raise([.. Enumerable.Range(0, 22)]);
        Assert.Equal(Enumerable.Range(0, 20), Icons);

        // The freed icon goes to 20, which waited longest. Alert 99 then queues behind 21.
        _bar.RemoveAlert(3);
        Raise(99);
        Assert.Equal([.. Enumerable.Range(0, 20).Except([3]), 20], Icons);

        // Alert 21 has no icon yet, so removing it just takes it out of the queue. The icon freed
        // by 5 therefore goes to 99.
        _bar.RemoveAlert(new WumpleAlert { ID = 21 });
        _bar.RemoveAlert(new WumpleAlert { ID = 5 });
        Assert.Equal([.. Enumerable.Range(0, 21).Except([3, 5]), 99], Icons);

        // Nobody is waiting any more, so the bar simply shrinks to 19 icons.
        _bar.RemoveAlert(7);
        Assert.Equal([.. Enumerable.Range(0, 21).Except([3, 5, 7]), 99], Icons);
    }

    [Fact]
    public void The_end_of_a_farm_frees_the_icons_behind_a_gap_and_stops_their_pulse()
    {
        Raise(1, 2, 3);
        _world.Run(0.5f);
        // Removing the first alert leaves a free icon ahead of two used ones, so a clean-up that
        // stopped at the first free icon would miss them.
        _bar.RemoveAlert(1);

        _bar.DeleteAll();

        Assert.Empty(Icons);
        Assert.Equal(0, _windows.uiTransitionManager.activeTransitionCount);
    }

    [Fact]
    public void Only_an_offer_can_be_declined_or_postponed()
    {
        var panel = Open(new WumpleAlertPanel());

        panel.InitializePanel(new() { alertCondition = AlertKeys.EventOffer }, Color.White);
        Assert.Equal(("Accept", true), (panel.continueButtonText.Text, panel.declineButton.ActiveSelf));

        panel.InitializePanel(new() { alertCondition = AlertKeys.Rain }, Color.White);
        Assert.Equal(("Okey Dokey!", false), (panel.continueButtonText.Text, panel.declineButton.ActiveSelf));
        Assert.True(panel.isOpening);
    }

    private void Raise(params int[] ids) => Array.ForEach(ids, id => _bar.OnNewAlert(new() { ID = id }));
}
