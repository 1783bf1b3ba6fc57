namespace Wumple.Game.Interface;

/// <summary>Tells the player once, on the title, that the data folder cannot be written, so nothing will be kept.</summary>
public sealed class FolderNotice : UIWindow
{
    public TextLabel reasonField = null!;

    /// <summary>The name of the main-menu scene.</summary>
    public string mainMenuName = "";

    /// <summary>Set while the notice waits to be shown.</summary>
    private bool isDue;

    protected override void OnStart()
    {
        base.OnStart();
        if (PerLaunch.Of<Told>().IsDone)
            return;

        PerLaunch.Of<Told>().IsDone = true;
        if (FolderCheck.WhyNotWritable(Application.DataFolder) is not { } failure)
            return;

        Log.Error($"Nothing can be saved in '{Application.DataFolder}': {failure.Message}");
        reasonField.Text = $"{Application.DataFolder}\n{FileTrouble.Explain(failure)}";
        isDue = true;
    }

    /// <summary>It waits for the title, and for a frame in which no other window is on its way.</summary>
    protected override void OnFrame()
    {
        if (!isDue || !SceneManager.Current.IsLoaded(mainMenuName))
            return;

        this.ShowPastLock();
        isDue = !this.IsShowing;
    }

    private sealed class Told
    {
        public bool IsDone;
    }
}
