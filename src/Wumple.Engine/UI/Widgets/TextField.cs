using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Wumple.Engine.Input;

namespace Wumple.Engine.UI;

/// <summary>One line of text that the player can edit. A click starts the editing; Enter or a press elsewhere ends it.</summary>
public sealed class TextField : Component, IPointerClickHandler, ILayout
{
    /// <summary>In seconds.</summary>
    private const float BlinkPeriod = 1f;

    private string _text = "";
    private string _textBeforeEditing = "";
    private int _caret;
    private double _blinkStart;
    private bool _wasShown;

    /// <summary>Raised with the text when the editing ends, in whatever way.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shows the text. It should not wrap.</summary>
    public required TextLabel Label { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; init; }

    /// <summary>A child of the label that marks where the next letter goes.</summary>
    public Graphic? Caret { get; init; }

    /// <summary>Shown during the editing.</summary>
    public Graphic? FocusRing { get; init; }

    /// <summary>The most characters that can be typed.</summary>
    public int CharacterLimit { get; set; } = int.MaxValue;

    public bool IsFocused => InterfaceSystem.Current.FocusedField == this;

    [AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            if (_text != (value ?? ""))
                Change(value ?? "", value?.Length ?? 0);
        }
    }

    /// <summary>Starts the editing, with the caret at the end.</summary>
    public void Activate()
    {
        if (IsFocused || !IsRunning)
            return;
        InterfaceSystem.Current.FocusedField?.Deactivate();
        InterfaceSystem.Current.FocusedField = this;
        _textBeforeEditing = _text;
        MoveCaret(_text.Length);
    }

    public void Deactivate()
    {
        if (!IsFocused)
            return;
        InterfaceSystem.Current.FocusedField = null;
        EditEnded?.Invoke(_text);
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        Activate();
        var x = InterfaceSystem.ToLocal(Label.RectTransform, pointer.Position).X;
        MoveCaret(0);
        while (_caret < _text.Length && (XOf(_caret) + XOf(NextStop)) * 0.5f < x)
            _caret = NextStop;
    }

    void ILayout.Arrange(Axis axis)
    {
        Placeholder?.Enabled = _text.Length == 0;
        FocusRing?.Enabled = IsFocused;
        Caret?.Enabled = IsFocused && (Time.RealSeconds - _blinkStart) % BlinkPeriod < BlinkPeriod * 0.5f;
        if (IsFocused && axis == Axis.Vertical)
            Caret?.Transform.LocalPosition = new(XOf(_caret), Label.StartOfLine(0).Y, 0f);
    }

    protected internal override void OnFrame()
    {
        // A window that closes ends the editing, but one that is yet to open does not.
        var isShown = Transform.WorldScale.X != 0f;
        if (_wasShown && !isShown)
            Deactivate();
        _wasShown = isShown;

        foreach (var stroke in World.Current.Input.Keystrokes)
        {
            if (IsFocused)
                Apply(stroke);
        }
    }

    protected override void OnDisable() => Deactivate();

    private int NextStop => _caret + StringInfo.GetNextTextElementLength(_text, _caret);

    private int PreviousStop => StringInfo.ParseCombiningCharacters(_text).LastOrDefault(stop => stop < _caret);

    private void Apply(Keystroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.None:
                Insert(stroke.Text);
                break;
            case Key.Backspace:
                Change(_text[..PreviousStop] + _text[_caret..], PreviousStop);
                break;
            case Key.Delete:
                Change(_text[.._caret] + _text[NextStop..], _caret);
                break;
            case Key.Left or Key.Right:
                MoveCaret(stroke.Key == Key.Left ? PreviousStop : NextStop);
                break;
            case Key.Home or Key.End:
                MoveCaret(stroke.Key == Key.Home ? 0 : _text.Length);
                break;
            case Key.Escape:
                Text = _textBeforeEditing;
                Deactivate();
                break;
            case Key.Enter:
                Deactivate();
                break;
        }
    }

    /// <summary>
    /// Leaves out control characters and non-characters, which a save file could not hold, and letters that no
    /// typeface here can draw, which would show as boxes.
    /// </summary>
    private void Insert(string typed)
    {
        var measurer = World.Current.Settings.TextMeasurer;
        foreach (var letter in typed.EnumerateRunes())
        {
            var isPrintable =
                System.Text.Rune.GetUnicodeCategory(letter)
                    is not (UnicodeCategory.Control or UnicodeCategory.OtherNotAssigned)
                && measurer.CanDraw(letter);
            if (isPrintable && letter.Utf16SequenceLength <= CharacterLimit - _text.Length)
                Change(_text.Insert(_caret, letter.ToString()), _caret + letter.Utf16SequenceLength);
        }
    }

    private void Change(string text, int caret)
    {
        Label.Text = _text = text;
        _caret = caret;
        if (SceneObject?.IsActive == true)
            MoveCaret(caret);
    }

    private void MoveCaret(int index) => (_caret, _blinkStart) = (index, Time.RealSeconds);

    private float XOf(int index) =>
        Label.StartOfLine(0).X + Label.Layout.WidthOf(0, Math.Min(index, Label.Layout.Lines[0].Length));
}
