/*
 * Holds two handwritten save documents that the save tests parse directly or put on disk: Current
 * in the present format and Older in the earlier one. Both pass through OneLine, and Current is
 * put together from Unturned and Bokko as well. Tests alter them by replacing exact pieces of
 * text, such as objectID 7 or Golden, so rewording a piece or using it a second time changes what
 * those tests cover. Current must also equal the loader's output letter for letter, so the order
 * of elements counts, and so does whether one is empty or left out.
 */
using System.Text.RegularExpressions;

namespace Wumple.Tests.Game.Core;

/// <summary>Save files written by hand, so that the format is held to more than its own output.</summary>
internal static class SavedFarms
{
    /// <summary>
    /// The identity rotation, shared by the buildings and bokkos in Current. The angles stand
    /// beside the quaternion, although they follow from it, because the text must match what the
    /// loader writes. A test that replaces the w element therefore changes all these rotations at
    /// once, not just one.
    /// </summary>
    private const string Unturned =
        "<rotation><x>0</x><y>0</y><z>0</z><w>1</w><eulerAngles><x>0</x><y>0</y><z>0</z></eulerAngles></rotation>";

    /// <summary>Saved at noon, universal time, on 1 January 2030.</summary>
    public static readonly string Current = OneLine(
        $"""
        <?xml version="1.0" encoding="utf-8"?>
        <SaveData xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance" xmlns:xsd="http://www.w3.org/2001/XMLSchema">
          <saveName>Cluck &amp; Co</saveName><currentCash>5000000000</currentCash><farmLevel>2</farmLevel>
          <saveTime>-8583081076854775808</saveTime><bokkoCount>2</bokkoCount>
          <buildings>
            <WumpleBuilding xsi:type="WumpleStorageBuilding">
              <maxLevel>3</maxLevel><description>Snug</description>
              <position><x>-1.5</x><y>0</y><z>10.25</z></position>{Unturned}
              <objectID>3</objectID><objectArrayIndex>0</objectArrayIndex><objectName>Starter Coop 1</objectName>
              <objectCatagory>2</objectCatagory><baseCost>100</baseCost><currentCost>150</currentCost>
              <isLocked>false</isLocked>
              <objectGives>
                <ObjectGivesRequireClass>
                  <giveReqType>Space</giveReqType><intValue>0</intValue><floatValue>4</floatValue>
                </ObjectGivesRequireClass>
              </objectGives>
              <objectRequires />
              <buildingID>3</buildingID><buildingLevel>2</buildingLevel>
              <lastDrainingLevel><float>1</float><float>6</float></lastDrainingLevel>
              <buildingCategory>-1</buildingCategory>
              <storageType>Space</storageType><maxStorageAmount>30</maxStorageAmount>
              <minStorageAmount>0</minStorageAmount><currentStorageAmount>6</currentStorageAmount>
              <alertStorageAmount>0</alertStorageAmount><currentRefilCollectAmount>0</currentRefilCollectAmount>
            </WumpleBuilding>
            <WumpleBuilding xsi:nil="true" />
            <WumpleBuilding xsi:type="WumpleIncubator">
              <maxLevel>1</maxLevel><description /><position><x>2</x><y>0</y><z>9</z></position>{Unturned}
              <objectID>7</objectID><objectArrayIndex>2</objectArrayIndex><objectName>Nest Incubator</objectName>
              <objectCatagory>2</objectCatagory><baseCost>80</baseCost><currentCost>80</currentCost>
              <isLocked>false</isLocked>
              <buildingID>4</buildingID><buildingLevel>0</buildingLevel><buildingCategory>-1</buildingCategory>
              <incubatingEggID>1</incubatingEggID>
              <incubatingEgg>
                <IsActive>true</IsActive><EggID>1</EggID><IncubatorID>2</IncubatorID><EggRarity>Rare</EggRarity>
                <BaseCost>0</BaseCost><currentCost>0</currentCost><FoodNeeded>2</FoodNeeded><WaterNeeded>3</WaterNeeded>
                <HappinessNeeded>0</HappinessNeeded><HappinessAffector>-1</HappinessAffector>
                <EggQuality>0.1</EggQuality><BaseHatchTime>60</BaseHatchTime>
                <CalculatedHatchTime>90</CalculatedHatchTime><Hatched>false</Hatched>
                <HatchCountdown>42.5</HatchCountdown><SavedHatchTime>42.75</SavedHatchTime><HatchTimer>500</HatchTimer>
              </incubatingEgg>
            </WumpleBuilding>
          </buildings>
          <bokkos>
            <WumpleBokko>{Bokko(slot: 0, "Golden", coop: 0)}</WumpleBokko>
            <WumpleBokko xsi:type="LegendaryBokko">{Bokko(
            slot: 1,
            "Legendary",
            coop: -1
        )}<prefabIndex>3</prefabIndex></WumpleBokko>
          </bokkos>
          <legendaryBokkos>
            <LegendaryBokko>{Bokko(slot: 0, "Legendary", coop: -1)}<prefabIndex>4</prefabIndex></LegendaryBokko>
          </legendaryBokkos>
          <tutorialSections>
            <TutorialSave><stepID>0</stepID><forMobile>2</forMobile><isCompleted>true</isCompleted></TutorialSave>
          </tutorialSections>
          <missionSaves>
            <MissionSave><ID>7</ID><Unlocked>true</Unlocked><Ready>true</Ready><Completed>false</Completed></MissionSave>
          </missionSaves>
          <alertSaves>
            <AlertSave>
              <AlertID>9</AlertID><AlertActive>false</AlertActive><AlertActivationAmount>1</AlertActivationAmount>
            </AlertSave>
          </alertSaves>
          <variableData>
            <PlayerVariableData><name>TotalDays</name><value xsi:type="xsd:int">12</value></PlayerVariableData>
            <PlayerVariableData><name>FastestChickenFind</name><value xsi:type="xsd:float">31.5</value></PlayerVariableData>
            <PlayerVariableData />
          </variableData>
          <isOldSave>false</isOldSave><currentHappiness>-4</currentHappiness><saveDataVersion>2</saveDataVersion>
        </SaveData>
        """
    );

    /// <summary>
    /// One farm in the earlier format, with entries that conversion has to sort out. A building's
    /// ID is its slot, so the coop goes to slot 2 and the incubator to slot 5, while the entries
    /// with an ID of -1 yield nothing. The chickens stand out of order, 7 before 0, and Dot leaves
    /// out most elements. Rotation is given as angles, 90 about y, and not as a quaternion. The
    /// UsedAmount values 2 and 17 become the coop's draining levels. Eggs have a list of their own
    /// and find their incubator through IncubatorID.
    /// </summary>
    public static readonly string Older = OneLine(
        """
        <?xml version="1.0" encoding="utf-8"?>
        <UserData xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance"><iUser>
          <baseBuildingsData><Building><Name>Starter Coop</Name></Building></baseBuildingsData>
          <buildingsData>
            <BuildingSave><ID>-1</ID><Name>Bird Bath</Name></BuildingSave>
            <BuildingSave>
              <BaseBuildingID>3</BaseBuildingID><ID>2</ID><Name>Starter Coop 2</Name><Level>3</Level>
              <MultiAmount>0</MultiAmount>
              <Gives>
                <GivesSave><Type>Space</Type><UsedAmount>2</UsedAmount><DrainCountDown>0</DrainCountDown></GivesSave>
                <GivesSave><Type>EggStorage</Type><UsedAmount>17</UsedAmount><DrainCountDown>0</DrainCountDown></GivesSave>
              </Gives>
              <Position><x>1</x><y>0</y><z>8</z></Position><Rotation><x>0</x><y>90</y><z>0</z></Rotation>
            </BuildingSave>
            <BuildingSave><BaseBuildingID>1</BaseBuildingID><ID>3</ID><Name>Moon Rocket</Name></BuildingSave>
            <BuildingSave>
              <BaseBuildingID>4</BaseBuildingID><ID>5</ID><Name>Nest Incubator</Name><Level>1</Level>
              <MultiAmount>4</MultiAmount>
            </BuildingSave>
          </buildingsData>
          <incubatingEggs>
            <Egg><IsActive>false</IsActive><EggID>0</EggID><IncubatorID>5</IncubatorID></Egg>
            <Egg><IsActive>true</IsActive><EggID>1</EggID><IncubatorID>5</IncubatorID><EggRarity>Golden</EggRarity></Egg>
          </incubatingEggs>
          <chickenData>
            <ChickenSave><ID>-1</ID></ChickenSave>
            <ChickenSave>
              <IsAssigned>true</IsAssigned><ID>7</ID><Rarity>Rare</Rarity><Name>Pip</Name>
              <Bio><chickenName>Pip</chickenName><bio>Pip swims.</bio><favType>Pond</favType></Bio>
              <CoopID>2</CoopID><MatID>4</MatID><InCoop>true</InCoop><EggLayC>3.5</EggLayC>
              <SavePos><x>1</x><y>0</y><z>2</z></SavePos>
              <FoodNeeded>2</FoodNeeded><WaterNeeded>3</WaterNeeded><HappAffector>-1</HappAffector><Quality>0.5</Quality>
            </ChickenSave>
            <ChickenSave><IsAssigned>true</IsAssigned><ID>0</ID><Name>Dot</Name><CoopID>2</CoopID></ChickenSave>
          </chickenData>
          <currentCashData>777</currentCashData><chickenNormalAmountData>1</chickenNormalAmountData>
          <farmBoundsLevel>1</farmBoundsLevel>
          <alertSaves />
          <farmName>Old Acre</farmName><timeOfSave>-8583081076854775808</timeOfSave><totalEggsSold>40</totalEggsSold>
          <missionSaves><MissionSave><ID>0</ID><Completed>true</Completed></MissionSave></missionSaves>
          <totalDays>6</totalDays><currentWeather>2</currentWeather><currentForecast>Raining</currentForecast>
          <completedMissions>1</completedMissions><totalPumpkinSmashScore>30</totalPumpkinSmashScore>
          <halloween_GhostsDestroyed>5</halloween_GhostsDestroyed><HatsCollected>8</HatsCollected>
          <coinsCollected>9</coinsCollected><fastestTimeCollected>20.5</fastestTimeCollected>
          <envelopeCollected>11</envelopeCollected>
        </iUser></UserData>
        """
    );

    /// <summary>
    /// The moment that saveTime stands for, so the two must be changed together. Noon on that day
    /// is 640290960000000000 ticks, and taking 2^63 from it gives -8583081076854775808, the form
    /// that DateTime.ToBinary uses for a local time. FromBinary therefore returns local time, and a
    /// test has to call ToUniversalTime before it compares.
    /// </summary>
    public static DateTime SavedAt => new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Gives the elements inside one bokko without the outer element, so the caller picks the type
    /// and can append a prefabIndex. A negative coop is written from the text "-1", because
    /// formatting the number would use the thread's minus sign, and Current may be built while
    /// Region.Foreign is in force. The slot has no such guard and must not be negative. EggQuality
    /// stands in exponent form, 1E-05, so writing it back has to give the same form.
    /// </summary>
    private static string Bokko(int slot, string rarity, int coop) =>
        $"""
            <maxLevel>0</maxLevel><position><x>0</x><y>0</y><z>7</z></position>{Unturned}
            <objectID>-1</objectID><objectArrayIndex>{slot}</objectArrayIndex><objectCatagory>0</objectCatagory>
            <baseCost>-1</baseCost><currentCost>0</currentCost><isLocked>true</isLocked>
            <bokkoMaterialID>1</bokkoMaterialID><rarity>{rarity}</rarity>
            <bokkoBio><chickenName>Pip</chickenName><bio /><favType>JukeBox</favType></bokkoBio>
            <AssignedCoopID>{(coop < 0 ? "-1" : coop)}</AssignedCoopID><isInCoop>true</isInCoop>
            <FoodNeeded>1</FoodNeeded><WaterNeeded>2</WaterNeeded><HappinessNeeded>3</HappinessNeeded>
            <HappinessAffector>4</HappinessAffector><EggQuality>1E-05</EggQuality>
            """;

    /// <summary>
    /// Removes white space only where it is all that stands between two tags, so the indentation
    /// goes while the blanks inside a value such as Starter Coop 1 stay. The loader puts nothing
    /// between elements, and without this step the comparison letter for letter would fail at the
    /// first line break. A value made of blanks alone would be removed too.
    /// </summary>
    private static string OneLine(string xml) => Regex.Replace(xml, @">\s+<", "><");
}
