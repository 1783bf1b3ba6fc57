/*
 * Drives the ready-made controls through simulated typing, clicks and drags, and checks what they
 * hold and report. Each test puts a control on a TestScreen, queues input, and lets a step or a
 * click carry it through the interface. A window has to be opened and settled before the pointer
 * can reach what it holds.
 */
using Wumple.Content.Screens;
using Wumple.Engine.Input;
using Wumple.Engine.UI;
using Wumple.UIFramework;
using static Wumple.Tests.Support.TestScreen;

namespace Wumple.Tests.Engine.UI;

public sealed class ControlTests
{
    [Fact]
    public void A_text_field_edits_whole_letters_within_its_limit_until_a_press_elsewhere()
    {
        var field = Ui.TextInput(characterLimit: 7);
        var ended = new List<string>();
        field.EditEnded += ended.Add;
        using var screen = new TestScreen(field);

        // No field has the focus yet, so these letters must go nowhere.
        screen.Input.Type("unheard");
        screen.Click(Middle);
        screen.Input.Type("en\u0001🐔");
        screen.Input.SetKey(Key.Backspace, down: true);
        screen.Input.SetKey(Key.Home, down: true);
        // The control character is dropped and Backspace takes the whole chicken, two UTF-16
        // units, which leaves "en" with the caret at its start. The limit of 7 then has room for
        // five letters, so "Chick" goes in front of "en" and makes "Chicken".
        screen.Input.Type("Chicken");
        screen.Step();
        screen.Click(Vector2.One);

        Assert.Equal(["Chicken"], ended);
        Assert.Null(screen.World.Interface.FocusedField);

        field.Activate();
        screen.Input.SetKey(Key.Backspace, down: true);
        // Escape abandons the edit, so the letter that Backspace took away comes back.
        screen.Input.SetKey(Key.Escape, down: true);
        screen.Step();
        Assert.Equal("Chicken", field.Label.Text);
    }

    [Fact]
    public void A_text_field_refuses_the_letters_that_no_typeface_can_draw()
    {
        var field = Ui.TextInput();
        using var screen = new TestScreen(new Blind("🐔农"), field);

        field.Activate();
        screen.Input.Type("Hen 🐔 农场 👩\u200D🌾");
        screen.Step();

        // Two spaces stay where the hen stood between them, and 农场 loses only its first letter.
        // The farmer is joined from several runes and must come through whole.
        Assert.Equal("Hen  场 👩\u200D🌾", field.Text);
    }

    [Fact]
    public void A_drop_down_covers_its_neighbours_and_folds_on_a_choice_or_a_click_outside()
    {
        var (dropdown, toggle) = (Ui.Dropdown(["Name", "Rarity", "Coop"]), Ui.Toggle("Shadows"));
        var choices = new List<int>();
        dropdown.ValueChanged += choices.Add;
        using var screen = new TestScreen(Ui.Column(gap: 50).With(new Mask()).Holding(dropdown, toggle));

        // The first click unfolds the list, the second picks index 1 and folds it, and the third
        // lands on the caption, which now reads "Rarity", and unfolds it again. The click in the
        // corner folds it without a choice, so only one change is reported.
        screen.Click("Name");
        screen.Click("Rarity");
        screen.Click("Rarity");
        screen.Click(Vector2.One);

        Assert.Equal([1], choices);
        Assert.False(dropdown.IsUnfolded || toggle.IsOn);
        screen.Click("Shadows");
        Assert.True(toggle.IsOn);
    }

    [Theory]
    [InlineData("beside the list")]
    [InlineData("on its own face")]
    public void A_press_beside_an_unfolded_drop_down_folds_it_at_once_and_its_release_opens_nothing(string where)
    {
        var dropdown = Ui.Dropdown(["Name", "Rarity", "Coop"]);
        using var screen = new TestScreen(dropdown);
        var face = screen.RectOf(dropdown.Caption)!.Value.Center;
        // The release comes on the face in both cases. When the press was there too, the pair
        // would normally count as a click and unfold the list again, which is what must not
        // happen.
        var press = where == "on its own face" ? face : Vector2.One;
        screen.Click(face);
        Assert.True(dropdown.IsUnfolded);

        screen.Input.MoveMouse(press);
        screen.Input.SetMouseButton(MouseButton.Left, down: true);
        screen.Step();
        Assert.False(dropdown.IsUnfolded);
        screen.Input.MoveMouse(face);
        screen.Input.SetMouseButton(MouseButton.Left, down: false);
        screen.Step(2);
        Assert.False(dropdown.IsUnfolded);

        screen.Click(face);
        Assert.True(dropdown.IsUnfolded);
        Assert.Equal(0, dropdown.Value);
    }

    [Fact]
    public void A_slider_follows_the_pointer_to_its_ends_and_its_window_still_hears_the_press()
    {
        var slider = Ui.Slider(min: -10, max: 30);
        var window = new UIWindow().AsDialog("Options", 600, 400).Holding(slider);
        using var screen = new TestScreen(window);
        var presses = 0;
        window.uiHandler.onWindowClicked += () => presses++;
        window.Open();
        screen.Settle();

        screen.Click(slider.Transform.Position.XY);
        // The middle of -10 to 30 is 10. The drag below ends far beyond the slider's left end, so
        // the value has to stop at exactly -10.
        Assert.Equal(10, slider.Value, precision: 2);

        screen.Drag(slider.Transform.Position.XY, Vector2.One);
        Assert.Equal(-10, slider.Value);
        // One press came from the click and one from the drag. The slider handles both, yet the
        // window hears them as well.
        Assert.Equal(2, presses);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_starts_out_of_sight_and_leaves_nothing_in_the_way_once_closed(bool slides)
    {
        var body = Ui.Card().Size(400, 300).At(Alignment.Right, 20).Holding(Ui.Button(new BackButton(), "Back"));
        var window = (slides ? new UIWindow().Sliding(body, Alignment.Right) : new UIWindow().Popping(body)).Dimmed();
        using var screen = new TestScreen(window);
        Assert.True(screen.World.Interface.Shown().IsEmpty);

        window.Open();
        screen.Settle();
        // On a canvas of 1600 by 900 the left edge is 1600 - 400 - 20 = 1180 and the lower edge is
        // (900 - 300) / 2 = 300.
        Assert.Equal(new Rect(new(1180, 300), new(400, 300)), screen.RectOf(body));
        // The dimming covers even the corner while the window is open, so it has to go when the
        // window closes or it would swallow clicks.
        Assert.NotNull(screen.World.Interface.GraphicAt(Vector2.One));

        screen.Click("Back");
        screen.Settle();
        Assert.True(screen.World.Interface.Shown().IsEmpty);
    }

    /// <summary>Draws every letter but those it is given.</summary>
    private sealed class Blind(string missing) : ITextMeasurer
    {
        public float Width(ReadOnlySpan<char> text, bool bold) => text.Length * 0.5f;

        /// <summary>
        /// Compares runes, not chars, because an emoji outside the basic plane takes two chars.
        /// </summary>
        public bool CanDraw(System.Text.Rune letter) => !missing.EnumerateRunes().Contains(letter);
    }
}
