namespace Wumple.Game.Farm;

public sealed partial class WeatherHandler
{
    /// <summary>Whether a pumpkin smash may give the farm a light of its own.</summary>
    public bool ChangeColorInPumpkinSmash;

    public Color toPumpkinSmashColor = Color.White;

    private bool lerpingToPumpkinSmash;

    /// <summary>How far the blend into or out of that light has come. It takes a second.</summary>
    private float pumpkinChangeTime;

    public bool InPumpkinSmash { get; private set; }

    public void StartedPumpkinSmash()
    {
        if (!InPumpkinSmash)
            SwitchPumpkinSmashColor(on: true);
    }

    public void FinishedPumpkinSmash() => SwitchPumpkinSmashColor(on: false);

    private void SwitchPumpkinSmashColor(bool on)
    {
        if (ChangeColorInPumpkinSmash)
            (InPumpkinSmash, lerpingToPumpkinSmash, pumpkinChangeTime) = (on, true, 0f);
    }

    private void BlendPumpkinSmashColor()
    {
        if (!lerpingToPumpkinSmash)
            return;

        pumpkinChangeTime += Time.Delta;
        lerpingToPumpkinSmash = pumpkinChangeTime < 1f;
        var share = InPumpkinSmash ? pumpkinChangeTime : 1f - pumpkinChangeTime;
        ShaderGlobals.LightA = Color.Lerp(fromWeatherColor, toPumpkinSmashColor, share);
        ShaderGlobals.LightTime = 0f;
    }
}
