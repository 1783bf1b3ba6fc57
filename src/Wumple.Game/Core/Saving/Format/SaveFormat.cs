using System.Xml;

namespace Wumple.Game.Core;

/// <summary>The save file, element by element. Files on players' disks hold us to every name, and to the order.</summary>
internal static partial class SaveFormat
{
    public static SaveData Farm(ElementMap xml, SaveData farm)
    {
        farm.saveName = xml.Value("saveName", farm.saveName)!;
        farm.currentCash = xml.Value("currentCash", farm.currentCash);
        farm.farmLevel = xml.Value("farmLevel", farm.farmLevel);
        farm.saveTime = xml.Value("saveTime", farm.saveTime);
        farm.bokkoCount = xml.Value("bokkoCount", farm.bokkoCount);
        farm.buildings = xml.List("buildings", "WumpleBuilding", farm.buildings, Building)!;
        farm.bokkos = xml.List("bokkos", "WumpleBokko", farm.bokkos, Bokko)!;
        farm.legendaryBokkos = xml.List("legendaryBokkos", "LegendaryBokko", farm.legendaryBokkos, Legend)!;
        farm.tutorialSections = xml.List("tutorialSections", "TutorialSave", farm.tutorialSections, TutorialStep)!;
        farm.missionSaves = xml.List("missionSaves", "MissionSave", farm.missionSaves, Mission)!;
        farm.alertSaves = xml.List("alertSaves", "AlertSave", farm.alertSaves, Alert)!;
        farm.variableData = xml.List("variableData", "PlayerVariableData", farm.variableData, NamedValue)!;
        farm.isOldSave = xml.Value("isOldSave", farm.isOldSave);
        farm.currentHappiness = xml.Value("currentHappiness", farm.currentHappiness);
        farm.saveDataVersion = xml.Value("saveDataVersion", farm.saveDataVersion);
        return farm;
    }

    /// <summary>
    /// Whether a file says that a later version of the game wrote it. It is asked of a file that does not read as a
    /// farm, as a later version may have put in it what this one cannot read.
    /// </summary>
    public static bool ClaimsLaterVersion(string xml)
    {
        try
        {
            using var input = XmlReader.Create(new StringReader(xml), new() { DtdProcessing = DtdProcessing.Prohibit });
            while (input.Read() && input.Depth <= ElementReader.DeepestNesting)
            {
                if (input is not { NodeType: XmlNodeType.Element } || input.Depth > 1)
                    continue;
                if (input.Depth == 0 && input.Name != nameof(SaveData))
                    return false;
                if (input.Name == "saveDataVersion")
                    return XmlConvert.ToSingle(input.ReadElementContentAsString()) is var version
                        && float.IsFinite(version)
                        && version > SaveData.Version;
            }
        }
        catch (Exception failure) when (failure is XmlException or FormatException or OverflowException)
        {
            // What cannot be read says nothing of its version.
        }
        return false;
    }

    public static MissionSave? Mission(ElementMap xml, MissionSave? mission)
    {
        mission ??= new();
        mission.ID = xml.Value("ID", mission.ID);
        mission.Unlocked = xml.Value("Unlocked", mission.Unlocked);
        mission.Ready = xml.Value("Ready", mission.Ready);
        mission.Completed = xml.Value("Completed", mission.Completed);
        return mission;
    }

    public static AlertSave? Alert(ElementMap xml, AlertSave? alert)
    {
        alert ??= new();
        alert.AlertID = xml.Value("AlertID", alert.AlertID);
        alert.AlertActive = xml.Value("AlertActive", alert.AlertActive);
        alert.AlertActivationAmount = xml.Value("AlertActivationAmount", alert.AlertActivationAmount);
        return alert;
    }

    public static Vector3 Point(ElementMap xml, Vector3 point) =>
        new(xml.Value("x", point.X), xml.Value("y", point.Y), xml.Value("z", point.Z));

    /// <summary>The angles repeat the quaternion for whoever reads the file; the game goes by the quaternion.</summary>
    private static Quaternion Rotation(ElementMap xml, Quaternion rotation)
    {
        var axis = Point(xml, new(rotation.X, rotation.Y, rotation.Z));
        var w = xml.Value("w", rotation.W);
        xml.Child("eulerAngles", rotation.Normalized.EulerAngles, Point);
        return new(axis, w);
    }

    private static TutorialSave TutorialStep(ElementMap xml, TutorialSave step) =>
        new(
            xml.Value("stepID", step.stepID),
            xml.Value("forMobile", step.forMobile),
            xml.Value("isCompleted", step.isCompleted)
        );

    private static PlayerVariableData NamedValue(ElementMap xml, PlayerVariableData entry) =>
        new(xml.Value("name", entry.name), xml.Child("value", entry.value, Number));

    private static object? Number(ElementMap xml, object? value)
    {
        var number = new PlayerVariableData(null, value);

        // Another writer may have given the schema's namespace another prefix.
        return xml.Kind(value is float ? "xsd:float" : "xsd:int")?.Split(':')[^1] switch
        {
            "int" => (object)ElementMap.Int(xml, number.AsInt),
            "float" => ElementMap.Float(xml, number.AsFloat),
            var kind => throw UnknownKind(kind),
        };
    }

    private static FormatException UnknownKind(string? kind) => new($"It holds a value of the unknown type '{kind}'.");
}
