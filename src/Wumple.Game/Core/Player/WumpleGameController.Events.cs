namespace Wumple.Game.Core;

public sealed partial class WumpleGameController
{
    /// <summary>How long day and night music take to fade in, in seconds.</summary>
    private const float MusicFade = 3.5f;

    /// <summary>A pumpkin smash or a hat hunt is being played.</summary>
    public bool eventActive;

    /// <summary>The music of a morning or nightfall that came during an event, and waits for its end.</summary>
    private PlayAt? cuedMusic;

    /// <summary>The event that is on offer or being played.</summary>
    public ChickenEventBase? currentEvent { get; set; }

    public void OnWeatherChanged(WeatherTimeOfDayProperties slot, WeatherProperties.Forecast forecast)
    {
        PlayAt? music = slot.TimeOfDay switch
        {
            WeatherTimeOfDayProperties.Time.Morning => PlayAt.Morning,
            WeatherTimeOfDayProperties.Time.Night => PlayAt.Night,
            _ => null,
        };
        if (!finishedLoad || music is null)
            return;

        cuedMusic = music;
        if (!eventActive)
            PlayCuedMusic();
    }

    public void OnPumpkinSmashStartEvent(EventData data) => currentEvent ??= PumpkinAttackEvent.instance;

    public void OnChickenFindStart(EventData data) => currentEvent ??= ChickenFind.instance;

    /// <summary>The player has accepted the offer. If the event cannot start, the farm goes on as before.</summary>
    public void PlayerBegunEvent()
    {
        if (currentEvent is not { } accepted || eventActive)
            return;
        if (!GlobalEventManager.Current.PlayerBegunEvent(accepted))
        {
            OnPlayerEndEvent();
            return;
        }

        Sounds.PlayMusic(accepted is PumpkinAttackEvent ? PlayAt.PumpkinSmash : PlayAt.HatFind, disableOthers: true);
        PutDownEverything();
        uiHandler.PlayerBegunEvent();
        Ask(OnPlayerEndEvent);
        eventActive = true;
    }

    /// <summary>The answer to whether the event should stop early.</summary>
    public void OnPlayerEndEvent(bool end)
    {
        if (!end)
            uiHandler.SetUIAction(OnPlayerEndEvent, overrideUIAction: false, canBeOverriden: true);
        else if (currentEvent is { } running)
            GlobalEventManager.Current.ForceEndEvent(running);
    }

    public void EventEnded()
    {
        uiHandler.EventEnded();
        OnPlayerEndEvent();
        // Only the event's own question goes with it: a window that asks its own, such as a bokko's removal, still
        // waits for the answer, which would otherwise reach nothing and leave that window open for good.
        if (uiHandler.currentUIAction == (Action<bool>)OnPlayerEndEvent)
            DropQuestion();
    }

    /// <summary>The event is over, or its offer was turned down.</summary>
    public void OnPlayerEndEvent()
    {
        currentEvent = null;
        eventActive = false;
        uiHandler.LockUI(false);
        PlayCuedMusic();
    }

    private void PlayCuedMusic()
    {
        if (cuedMusic is { } music)
            Sounds.PlayMusic(music, MusicFade);
        cuedMusic = null;
    }

    /// <summary>An event takes over the yes/no question, so nothing may be left waiting for its answer.</summary>
    private void PutDownEverything()
    {
        Find.First<BokkoInfoPanel>()?.AbandonRehome();
        if (constructionHandler.constructingFromShop)
            constructionHandler.OnConfirmDeny(false);
        OnEggShopClosed();
        BreakOffHatch();
        constructionHandler.OnBuildingDeSelected();
        currentHitOBj = prevObject = null;
    }

    /// <summary>Sends the next yes or no to a callback, once.</summary>
    private void Ask(Action<bool> onAnswer) =>
        uiHandler.SetUIAction(onAnswer, overrideUIAction: true, canBeOverriden: true);

    private void DropQuestion()
    {
        uiHandler.currentUIAction = null;
        uiHandler.canOverrideUIAction = true;
    }
}
