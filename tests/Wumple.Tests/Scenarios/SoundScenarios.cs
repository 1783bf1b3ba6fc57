/*
 * Listens to a running farm by asking which audio sources are playing, and compares their clips
 * with those that the weather, the time of day or the menu should bring.
 */
using Wumple.Content.Sounds;
using Wumple.Engine.Audio;
using Wumple.Game.Core;
using Wumple.Game.Farm;
using Wumple.Workbench;

namespace Wumple.Tests.Scenarios;

public sealed class SoundScenarios
{
    /// <summary>
    /// Searched again at each use, so RunUntil sees the sounds of the moment; muted sources do not
    /// count.
    /// </summary>
    private static IEnumerable<AudioClip?> Playing =>
        Find.All<AudioSource>()
            .Where(source => source is { IsPlaying: true, Volume: > 0f })
            .Select(source => source.Clip);

    [Fact]
    public void A_rainy_farm_with_a_fountain_is_heard_and_gives_way_to_the_menu_again()
    {
        using var game = TestGame.Load(Farms.Starter.With("Stone Fountain", 0.5f, -1f) with { Raining = true });
        // Keeps the rain from stopping while the test waits for it.
        Find.Required<WeatherHandler>().RainStopChance = -1;

        // On a loaded farm the rain is heard from the next change in the time of day.
        game.RunUntil(() => Playing.Contains(Ambience.Rain), seconds: 150f);
        game.RunUntil(() => Playing.Intersect(Clucks.All).Any());
        // Clucks and bubbles come and go, so the steady sounds are compared in a gap between them.
        game.RunUntil(() => !Playing.Intersect([.. Clucks.All, .. Effects.Bubbles]).Any());
        Assert.Equal(
            [Ambience.Rain, Ambience.RunningWater, Ambience.WindAndBirds],
            Playing.OrderBy(clip => clip!.Name)
        );

        WumpleGameController.Current.BackToMainMenu();
        game.Run(6f);
        Assert.Equal([Music.Menu, Ambience.WindAndBirds], Playing.OrderBy(clip => clip!.Name));
    }

    [Fact]
    public void Night_and_morning_each_have_their_music_and_never_both()
    {
        using var game = TestGame.Load(Farms.Bare with { TimeOfDay = WeatherTimeOfDayProperties.Time.Afternoon });

        game.RunUntil(() => Playing.Contains(Music.Night), seconds: 150f);
        game.RunUntil(() => Playing.Contains(Music.Morning), seconds: 150f);

        // Checked as soon as the morning music is heard, so even a faint overlap with the night's
        // fails.
        Assert.DoesNotContain(Music.Night, Playing);
    }
}
