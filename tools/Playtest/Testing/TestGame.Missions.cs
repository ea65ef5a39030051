using System.Xml.Linq;

namespace Tarvosk.Playtest;

// Playing with a mission table written for the occasion.
public sealed partial class TestGame
{
    public MissionsData Missions => Manager.missionsManager.MissionsModel!;

    /// <summary>Replaces the mission table. The ids count from 1, in this order.</summary>
    /// <param name="missions">Each is a level, a target and a value, then maybe a condition and its seconds: "1 meat 30 givenTime 20".</param>
    public TestGame WithMissions(params string[] missions)
    {
        string[] members = ["DifficultyLevel", "MissionTarget", "TargetValue", "FinishCondition", "MissionTime"];
        var entries = missions.Select((line, index) => new XElement("Mission", new XAttribute("id", index + 1), new XElement("Description", line),
            members.Zip(Words(line), (member, word) => new XElement(member, word))));
        return WithMissionTable(new XElement("MissionCollection", new XElement("Missions", entries)).ToString());

        static string[] Words(string line) => line.Split(' ') is { Length: 3 } words ? [.. words, "none"] : line.Split(' ');
    }

    /// <summary>Replaces the text of the mission table; null removes it.</summary>
    public TestGame WithMissionTable(string? text)
    {
        Catalogue.Remove(Constants.missionsPath);
        if (text != null)
            Catalogue.AddAsset(Constants.missionsPath, () => text);
        return this;
    }
}
