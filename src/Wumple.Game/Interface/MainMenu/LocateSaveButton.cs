namespace Wumple.Game.Interface;

/// <summary>A button whose label switches between its own text and the folder in which the saves are kept.</summary>
public sealed class LocateSaveButton : UIButton
{
    public TextLabel textField = null!;

    private string savedString = "";
    private bool showLocation;

    public override void PointerDown(PointerEvent eventData)
    {
        showLocation = !showLocation;
        textField.Text = showLocation ? WumpleSaveLoader.dataPath : savedString;
    }

    protected override void OnStart()
    {
        base.OnStart();
        savedString = textField.Text;
    }
}
