using System.Globalization;

namespace Wumple.Workbench;

/// <summary>Takes one farm to other regional settings, time zones and times.</summary>
public static class TravelTrial
{
    public static IEnumerable<string> Cultures => ["en-US", "de-DE", "tr-TR", "ar-SA", "sv-SE"];

    /// <summary>Loaded, played and saved under a culture, a farm must come out to the letter as it does under none.</summary>
    public static string Speak(string culture) =>
        SaveUnder(new CultureInfo(culture)) == SaveUnder(CultureInfo.InvariantCulture)
            ? "the same file"
            : throw new PlayException($"The farm is saved differently under {culture}.");

    public static string SetClockBack()
    {
        var (expected, found) = (AfterAbsence(TimeSpan.Zero), AfterAbsence(TimeSpan.FromDays(-400)));
        return found == expected
            ? "a clock set back changes nothing"
            : throw new PlayException("The farm differs after the clock was set back.");
    }

    /// <summary>It changes the time zone of the whole process, so nothing else may run meanwhile.</summary>
    public static string FlyWest()
    {
        if (OperatingSystem.IsWindows())
            return "time zones not tried";

        var home = Environment.GetEnvironmentVariable("TZ");
        try
        {
            SetZone("Europe/Istanbul");
            using var game = new GameRun(new() { Farm = Farms.Cosy });
            game.World.QuitNow();

            // The clock on the wall shows the same time on arrival, seven hours later.
            SetZone("America/New_York");
            game.Relaunch();
            game.OpenFarm();
            return Math.Abs(WumpleSaveLoader.DateDifference.TotalHours - 7) < 0.01
                ? "time away is true across time zones"
                : throw new PlayException($"Seven hours away counted as {WumpleSaveLoader.DateDifference}.");
        }
        finally
        {
            SetZone(home);
        }
    }

    private static void SetZone(string? zone)
    {
        Environment.SetEnvironmentVariable("TZ", zone);
        TimeZoneInfo.ClearCachedData();
    }

    private static string SaveUnder(CultureInfo culture)
    {
        var (formats, language) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        try
        {
            using var game = SampleSaves.LivedInFarm();
            game.Relaunch(TimeSpan.FromHours(1.5));
            game.OpenFarm();
            return SampleSaves.Save();
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (formats, language);
        }
    }

    /// <summary>Cash, bokkos, and what lies in the coops, feeders and drinkers.</summary>
    private static string AfterAbsence(TimeSpan away)
    {
        using var game = SampleSaves.LivedInFarm();
        game.Relaunch(away);
        game.OpenFarm();
        var farm = WumpleSaveLoader.DeserializeObject(SampleSaves.Save());
        var stores = farm.buildings.SelectMany(building => building?.lastDrainingLevel ?? []);
        return $"{farm.currentCash} {farm.bokkoCount} {string.Join(' ', stores)}";
    }
}
