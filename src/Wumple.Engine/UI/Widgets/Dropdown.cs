namespace Wumple.Engine.UI;

/// <summary>A choice of one option from a list that a click unfolds.</summary>
public sealed class Dropdown : Component, IPointerUpHandler, IPointerClickHandler, ILayout
{
    private readonly List<SceneObject> _rows = [];
    private int _value;

    /// <summary>The press under way folded the list.</summary>
    private bool _isPressFolding;

    private long _spentFrame = -1;

    /// <summary>Raised with the new index whenever the choice changes, by the player or by code.</summary>
    public event Action<int>? ValueChanged;

    public List<string> Options { get; init; } = [];

    /// <summary>Shows the chosen option.</summary>
    public required TextLabel Caption { get; init; }

    /// <summary>A child that is active while the list is unfolded. A press on it that hits no row folds it.</summary>
    public required SceneObject Popup { get; init; }

    /// <summary>The object in the pop-up that takes the rows.</summary>
    public required SceneObject List { get; init; }

    /// <summary>Builds the row of an option, given whether it is the chosen one.</summary>
    public required Func<string, bool, SceneObject> BuildRow { get; init; }

    public bool IsUnfolded => Popup.ActiveSelf;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueWithoutNotify(value);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    public void SetValueWithoutNotify(int index) => _value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));

    /// <summary>A press beside the rows folds the list at once, rather than when it is let go.</summary>
    void IPointerUpHandler.OnPointerHeld(PointerEvent pointer)
    {
        if (!IsUnfolded || RowUnder(pointer) >= 0)
            return;
        _isPressFolding = true;
        Fold();
    }

    /// <summary>The click of a press that folded the list comes in the same frame as its release, and is spent.</summary>
    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        if (_isPressFolding)
            (_isPressFolding, _spentFrame) = (false, Time.Frame);
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (_spentFrame == Time.Frame)
            return;

        var chosen = RowUnder(pointer);
        if (!IsUnfolded)
            Unfold();
        else
            Fold();
        if (chosen >= 0)
            Value = chosen;
    }

    void ILayout.Fit(Axis axis) => Caption.Text = _value < Options.Count ? Options[_value] : "";

    protected internal override void OnFrame()
    {
        if (IsUnfolded && Transform.WorldScale.X == 0f)
            Fold();
    }

    protected override void OnDisable() => Fold();

    private int RowUnder(PointerEvent pointer) =>
        _rows.FindIndex(row => pointer.Target?.Transform.IsWithin(row.Transform) == true);

    private void Unfold()
    {
        for (var i = 0; i < Options.Count; i++)
            _rows.Add(List.AddChild(BuildRow(Options[i], i == _value)));
        Popup.SetActive(true);
    }

    private void Fold()
    {
        Popup.SetActive(false);
        _rows.ForEach(row => row.Destroy());
        _rows.Clear();
    }
}
