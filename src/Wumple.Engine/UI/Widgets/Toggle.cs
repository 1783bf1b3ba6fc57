namespace Wumple.Engine.UI;

/// <summary>A setting that a click switches on or off. Another component gives it its look.</summary>
public sealed class Toggle : Component, IPointerClickHandler
{
    private bool _isOn;

    /// <summary>Raised whenever the setting changes, by the player or by code.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            _isOn = value;
            ValueChanged?.Invoke(value);
        }
    }

    public void SetValueWithoutNotify(bool isOn) => _isOn = isOn;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => IsOn = !IsOn;
}
