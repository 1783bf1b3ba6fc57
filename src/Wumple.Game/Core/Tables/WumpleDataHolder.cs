namespace Wumple.Game.Core;

/// <summary>The three text tables, parsed on first use and kept for the whole launch.</summary>
public sealed class WumpleDataHolder
{
    public WumpleDataHolder()
    {
        TutorialData = new WumpleTutorialParser().GetData();
        AlertData = new WumpleAlertParser().GetData();
        objects = new WumpleObjectDataParser().GetData();
        TutorialCompleteSections = Array.ConvertAll(TutorialData, row => new TutorialSave(row.id, row.forMobile, true));
    }

    public static WumpleDataHolder Instance => PerLaunch.Of<WumpleDataHolder>();

    public TutorialDataHolder[] TutorialData { get; set; }

    /// <summary>The tutorial as a farm that has finished it would save it.</summary>
    public TutorialSave[] TutorialCompleteSections { get; set; }

    public WumpleAlert[] AlertData { get; set; }

    public IObject[] objects { get; set; }

    /// <summary>Reaching the holder is what parses the tables; this lets a caller choose the moment.</summary>
    public void Initialize() { }
}
