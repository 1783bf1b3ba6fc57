namespace Wumple.Game.Farm;

// Starting an event by hand, as the developer's panel does. In normal play only the player events ever run.
public sealed partial class GlobalEventManager
{
    public void DoPumpkinSmash() => OfferNow(PumpkinAttackEvent.instance);

    public void DoChickenFind() => OfferNow(ChickenFind.instance);

    public void DoFoxattack() => StartBokkoEvent(FoxAttack.instance);

    public void SpawnPest() => StartBokkoEvent(PestEvent.instance);

    public void DoBokkoRun() => StartBokkoEvent(ChickenRun.instance);

    public void Dance() => StartBokkoEvent(ChickenDance.instance);

    public void Conga() => StartBokkoEvent(CongaEvent.instance);

    /// <summary>Sends about one bokko in five away for good.</summary>
    public void ChickenGroupLeave()
    {
        StartBokkoEvent(ChickensLeaving.instance);
        Log.Info("GROUP LEAVE");
    }

    public void ChickenGroupLeave(ChickenAI[] chickensToLeave)
    {
        if (EventActive() || ChickensLeaving.instance.isActive)
            return;

        ChickensLeaving.instance.Leaving = chickensToLeave;
        StartBokkoEvent(ChickensLeaving.instance);
    }

    /// <summary>Starts <see cref="currentEvent"/> without an offer. Whether it is running afterwards.</summary>
    public bool PlayerBegunEvent() => StartEvent();

    private void OfferNow(PlayerEvent theEvent)
    {
        if (IsPlayerEventHeld)
            return;

        theEvent.ForgetLastOffer();
        DisplayEventInfo(theEvent);
    }

    /// <summary>Not during a player event, whose screen the end of any event would take away.</summary>
    private void StartBokkoEvent(ChickenEventBase theEvent)
    {
        if (EventActive())
            return;

        var before = currentEvent;
        currentEvent = theEvent;
        if (!PlayerBegunEvent())
            currentEvent = before;
    }
}
