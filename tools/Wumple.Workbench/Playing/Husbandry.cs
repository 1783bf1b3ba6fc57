namespace Wumple.Workbench;

/// <summary>The clicks that it takes to look after a bokko.</summary>
public static class Husbandry
{
    extension(Player player)
    {
        /// <summary>Opens a bokko's panel from the bokko menu, which is opened if need be.</summary>
        public void PickBokko(ChickenAI bokko)
        {
            if (!Find.Required<ChickenMenuUI>().IsShowing)
                player.Click("Bokkos");
            player.Click(bokko.Name);
        }

        /// <summary>Leaves the bokko's panel open.</summary>
        public void Rehome(ChickenAI bokko, BuildingInScene coop)
        {
            player.PickBokko(bokko);
            player.Click("Re-home");
            player.Click(coop.SceneObject);
        }

        /// <summary>Leaves the bokko menu open.</summary>
        public void RemoveBokko(ChickenAI bokko)
        {
            player.PickBokko(bokko);
            player.Click("Remove");
            player.Click("Goodbye");
        }
    }
}
