namespace Wumple.Workbench;

/// <summary>The clicks that start and play the farm's events.</summary>
public static class EventPlay
{
    extension(Player player)
    {
        /// <summary>Opens the developer's panel unless it is open, clicks one of its buttons and closes it.</summary>
        public void UseDeveloperPanel(string button)
        {
            if (!player.CanClick(button))
                player.Click("Dev");
            player.Click(button);
            player.Click("Dev");
        }

        /// <summary>Clicks the icon of the offer that is waiting.</summary>
        public void OpenOffer()
        {
            var offer = WumpleAlertManager.Current.currentActiveAlerts.First(alert => alert.IsEventOffer);
            player.Click(Find.All<AlertIconButton>().First(icon => icon.currentAlertID == offer.ID).SceneObject);
        }

        /// <summary>Opens the offer and gives it one of its three answers.</summary>
        public void AnswerOffer(string answer = "Accept")
        {
            player.OpenOffer();
            player.Click(answer);
        }

        /// <summary>Taps the first of some things that is in reach, and says whether there was one.</summary>
        public bool TapAnyOf(IEnumerable<SceneObject> things)
        {
            if (things.Select(ScreenSearch.Locate).FirstOrDefault(point => point is not null) is not { } point)
                return false;

            player.Tap(point);
            return true;
        }

        public bool SmashPumpkin() => player.TapAnyOf(PumpkinAttackEvent.instance.currentPumpkinsOnScreen);

        public bool ClickHat() =>
            player.TapAnyOf(ChickenFind.instance.selected.Select(ai => ai.hatSpawnPositoion!.SceneObject));
    }
}
