namespace Wumple.Game.Farm;

/// <summary>A short happening that interrupts the life of the farm.</summary>
public interface IChickenEvent
{
    /// <summary>Marks the event as not running.</summary>
    void Initialize();

    /// <summary>Takes a bokko into the event, if the event will have it.</summary>
    bool CanRegister(ChickenAI ai);

    void UnRegisterAI(ChickenAI ai);

    /// <summary>Whether the bokkos that take part are in place.</summary>
    bool EveryoneReady();

    string nameID { get; }

    /// <summary>Whether the event is running afterwards.</summary>
    bool BeginEvent();

    void EndEvent();

    bool IsActive();

    /// <summary>The outcome of the last finish.</summary>
    EventResults results { get; }

    EventData data { get; set; }

    /// <summary>Offers the event to the player.</summary>
    void DisplayEventInfo();

    void UpdateEvent();

    string GetScoreText();

    string GetEventTimerText();

    bool InCooldown();
}
