namespace Wumple.Game.Simulation;

/// <summary>The tutorial's guide, who dances on the spot under a bubble that opens the next tip.</summary>
public sealed class TutorialBokko : ChickenAI
{
    private const string GuideName = "Tutorial Bokko";

    /// <summary>Holds the bubble's <see cref="TutorialBokkoInfoButton"/>.</summary>
    public Canvas infoButtonCavas = null!;

    /// <summary>Freezes the guide where it stands, for good.</summary>
    public void OnNewGame()
    {
        StayPut();
        EnableAnimation(AgentAnimation.Dance);

        // The tutorial calls this on a guide that has not had its first frame.
        startState = IdleState.instance;
        ChangeState(IdleState.instance);
        changeState = canChangeState = false;

        myBokko.bokkoBio = new ChickenBio { chickenName = GuideName };
        myBokko.objectName = GuideName;
        myBokko.rarity = Chicken.ChickenRarity.Tutorial;
        ThisChicken = new Chicken
        {
            Name = GuideName,
            Rarity = Chicken.ChickenRarity.Tutorial,
            myBio = myBokko.bokkoBio,
        };
    }

    public void NewTip() => infoButtonCavas.SceneObject.SetActive(true);

    public void OnPlayerActivateInfo()
    {
        infoButtonCavas.SceneObject.SetActive(false);
        WumpleTutorialManager.instance?.OnPlayerTapInfo();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var button = GetComponentInChildren<TutorialBokkoInfoButton>() ?? Find.First<TutorialBokkoInfoButton>();
        button?.bokko = this;
        infoButtonCavas.SceneObject.SetActive(false);
    }
}
