namespace Wumple.Game.Interface;

/// <summary>How the windows read a catalogue record.</summary>
public static class ItemDetails
{
    extension(WumpleObject item)
    {
        /// <summary>An entry of nothing ends the gives.</summary>
        public IEnumerable<ObjectGivesRequireClass> ShownGives =>
            (item.objectGives ?? []).TakeWhile(give => give.giveReqType != ObjectGiveRequire.Nothing);

        public IEnumerable<ObjectGivesRequireClass> ShownRequirements =>
            (item.objectRequires ?? []).Where(need => need.giveReqType != ObjectGiveRequire.Nothing);
    }

    extension(WumpleBuilding building)
    {
        /// <summary>An incubator has no top level: it only gets faster.</summary>
        public bool IsUpgradable => building is WumpleIncubator || building.buildingLevel < building.maxLevel;
    }

    extension(ObjectGivesRequireClass entry)
    {
        /// <summary>In double precision, which holds every whole amount exactly.</summary>
        public double Amount => entry.intValue != 0 ? entry.intValue : entry.floatValue;
    }
}
