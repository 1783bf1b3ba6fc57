/*
 * Tests how windows open, close and exclude each other, and the transitions, confirm buttons and
 * component cache around them. Each test gets a fresh world with one spawned handler, and the
 * helpers hang rectangles and windows below it. Request calls Open and then runs two seconds, so
 * tests that use it see finished transitions, while the timing tests call Open themselves and stop
 * the clock partway.
 */
using Wumple.Engine.UI;
using Wumple.UIFramework;

namespace Wumple.Tests.UIFramework;

public sealed class WindowTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly OrvaneUIHandler _handler;

    public WindowTests() => _handler = _world.Spawn(new OrvaneUIHandler());

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Opening_a_window_opens_its_ancestors_and_closes_its_rivals()
    {
        var root = Window();
        var (branch, rival) = (Window(root), Window(root));
        var leaf = Window(branch);

        // Only the leaf is asked for, yet its two ancestors open with it. The rival then closes
        // the branch and the leaf but keeps the root that it shares with them.
        Request(leaf);
        Assert.Equal([root, branch, leaf], OpenWindows());
        Request(rival);
        Assert.Equal([root, rival], OpenWindows());
        // Open on a window that is already open closes it, which leaves the root as the end of the
        // chain.
        Request(rival);

        Assert.Equal([root], OpenWindows());
        Assert.Equal([root], _handler.currentWindowSteps);
        Assert.Same(root, _handler.currentOpenWindow);
    }

    [Fact]
    public void The_lock_lets_one_window_through_once_and_concurrent_windows_leave_the_chain_alone()
    {
        var (allowed, other, aside) = (Window(), Window(), Window());
        aside.isConcurrentWindow = true;
        Request(aside);

        _handler.LockUI(true);
        _handler.AllowWindowToOpen(allowed.WindowIndex);
        // The other window is refused. The first request for the allowed one uses up its
        // permission, so the second, which would have closed it, has no effect.
        foreach (var window in (UIWindow[])[other, allowed, allowed])
            Request(window);
        Assert.Equal([allowed, aside], OpenWindows());

        _handler.LockUI(false);
        // Closing all windows takes the concurrent one too, although it is no part of the chain.
        _handler.CloseAllWindows();
        _world.Run(2f);
        Assert.Empty(OpenWindows());
    }

    [Fact]
    public void A_window_that_is_turned_round_goes_on_from_where_it_is()
    {
        var window = Window();
        window.isConcurrentWindow = true;
        window.Open();
        _world.Run(0.4f);

        // The scale moves by about 1 a second here: 0.4 after the first run, back to 0.3 a tenth
        // of a second later, and up to 0.4 again. A close that started over from full size would
        // stand near 0.9 instead. The tolerance of 0.02 is a little over one frame's movement.
        window.Open();
        _world.Run(0.1f);
        Assert.Equal(0.3f, window.Transform.LocalScale.X, 0.02f);
        window.Open();
        _world.Run(0.1f);
        Assert.Equal(0.4f, window.Transform.LocalScale.X, 0.02f);

        _world.Run(1f);
        Assert.True(window.isOpen);
    }

    [Fact]
    public void A_stagger_doubles_its_offset_and_lengthens_the_transition()
    {
        var window = Window();
        window.AnimatableTargets =
        [
            .. Enumerable.Range(0, 3).Select(_ => new AnimatableTarget { target = Rectangle() }),
        ];
        window.openWindow = new() { timeToTransition = 0.9f, modifiers = [TransitionModifiers.Staggered] };

        // With three targets, a transition set to 0.9 seconds must still be running after 2.6
        // seconds and be over by 2.8.
        window.Open();
        _world.Run(2.6f);
        Assert.False(window.isOpen);
        _world.Run(0.2f);
        Assert.True(window.isOpen);
    }

    [Theory]
    [InlineData(TransitionType.Scale)]
    [InlineData(TransitionType.Slide)]
    [InlineData(TransitionType.Fade)]
    [InlineData(TransitionType.Jiggle)]
    public void A_dozen_pulsing_buttons_keep_no_window_from_opening(TransitionType kind)
    {
        for (var i = 0; i < 12; i++)
            Rectangle().SceneObject.Add(new UIButton()).ScaleButton();
        var window = Window();
        window.openWindow = new()
        {
            transitionType = kind,
            x = new() { value = 40 },
        };

        Request(window);

        Assert.True(window.isOpen);
        // The x value of 40 moves the window only when it slides; the other kinds must leave it at
        // 0.
        Assert.Equal(kind == TransitionType.Slide ? 40f : 0f, window.Transform.LocalPosition.X);
    }

    /// <summary>
    /// Zero frames stops the pulse before any frame has run, and 20 stops it partway. Both must end
    /// at full size with no transition left active.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void A_stopped_pulse_leaves_the_button_still_at_its_size(int framesPulsing)
    {
        var button = Rectangle().SceneObject.Add(new UIButton());
        button.ScaleButton();
        _world.Step(framesPulsing);

        button.StopScaleButton();
        _world.Run(0.3f);

        Assert.Equal(
            (Vector3.One, 0),
            (button.Transform.LocalScale, _handler.uiTransitionManager.activeTransitionCount)
        );
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void An_answer_climbs_to_the_question_that_may_not_be_replaced(bool dropAfterAnswer, int answersHeard)
    {
        var yes = Rectangle(Window(Window())).SceneObject.Add(new ConfirmDenyButton { confirm = true });
        var answers = new List<bool>();
        _world.Step();
        _handler.SetUIAction(answers.Add, dropAfterAnswer, canBeOverriden: false);
        _handler.SetUIAction(_ => Assert.Fail("The standing question was replaced."), true, true);

        // Three presses are made in both cases: one answer is heard if the action is dropped after
        // its answer, and two if it is kept.
        for (var i = 0; i < 3; i++)
            yes.OnPointerDown(default);

        Assert.Equal(Enumerable.Repeat(true, answersHeard), answers);
    }

    [Fact]
    public void The_cache_remembers_a_miss_and_lets_a_destroyed_object_go()
    {
        // The object is made in a function of its own, so that no local of this method keeps it
        // alive when the collector runs.
        var forgotten = LookUpAndDestroy();
        _world.Step();
        GC.Collect();

        Assert.False(forgotten.IsAlive);

        static WeakReference LookUpAndDestroy()
        {
            var target = new SceneObject("target").Spawn();
            Assert.Null(target.GetCachedComponent<Mask>());
            target.CacheComponent(target.Add(new Mask()));
            // The miss stands even though a Mask has since been added and handed to the cache.
            Assert.Null(target.GetCachedComponent<Mask>());
            target.Destroy();
            return new(target);
        }
    }

    /// <summary>
    /// Without a parent the piece hangs directly below the handler.
    /// </summary>
    private RectTransform Rectangle(Component? parent = null) =>
        (RectTransform)
            (parent ?? _handler).SceneObject.AddChild(new SceneObject("piece", new RectTransform())).Transform;

    private UIWindow Window(UIWindow? parent = null)
    {
        var body = Rectangle(parent);
        return body.SceneObject.Add(new UIWindow { AnimatableTargets = [new() { target = body }] });
    }

    /// <summary>
    /// Open works as a switch, so a request for an open window closes it. Two seconds outlast the
    /// transitions of the tests that use this.
    /// </summary>
    private void Request(UIWindow window)
    {
        window.Open();
        _world.Run(2f);
    }

    /// <summary>
    /// The order is that of the handler's own list, not the order of opening, and the expected
    /// lists in the tests rely on it.
    /// </summary>
    private IEnumerable<UIWindow> OpenWindows() => _handler.UIWindows.Where(window => window.isOpen);
}
