namespace Wumple.Game.Interface;

/// <summary>Shows the log on a label.</summary>
public sealed class DebugText : Component
{
    public TextLabel text = null!;

    protected override void OnStart() => Log.MessageLogged += Append;

    protected override void OnDestroy() => Log.MessageLogged -= Append;

    private void Append(string message, string stackTrace) => text.Text += $"\n{message}\n{stackTrace}";
}
