/*
 * Reads the mission table from the resources as XML, and defines the record in which the player's
 * missions are saved. LoadMissionsFromXml checks the whole table before handing it out, so Merge
 * can index its levels without checks of its own. MissionSerializer wraps a MissionsData in the
 * single field A, and its Shape relies on StoredData for the content.
 */
using System.Xml;
using System.Xml.Serialization;

namespace VuskRunner;

// The table that the missions come from, and the form they are stored in.
public sealed partial class MissionsData
{
    /// <summary>
    /// The null table keeps the factory from merging, so loading starts on an empty record. The
    /// first level must hold a mission, because ActivateNewMission falls back on
    /// missionsArray[0][0].
    /// </summary>
    static readonly RecordShape<MissionsData> StoredData = new RecordShape<MissionsData>("MissionsData", () => new(table: null))
        .Field("missionsArray", Stored.Array(Stored.List(Mission.Shape)), (ref d) => ref d.missionsArray)
        .Field("activeMissions", Stored.List(Mission.Shape), (ref d) => ref d.activeMissions)
        .Field("bundleVersion", Stored.String, (ref d) => ref d.bundleVersion)
        .Field("maxDifficultLevel", Stored.Int, (ref d) => ref d.maxDifficultLevel)
        .Field("maxActiveMissions", Stored.Int, (ref d) => ref d.maxActiveMissions)
        .Require(d => d is { missionsArray: [[_, ..], ..], maxActiveMissions: > 0 and <= ActiveAtOnce });

    /// <summary>The root of the mission table.</summary>
    [XmlRoot("MissionCollection")]
    public sealed class MissionContainer
    {
        [XmlArray("Missions"), XmlArrayItem("Mission", IsNullable = false)]
        public Mission[] missions = [];

        /// <summary>Null when the table is missing or cannot be played, with the reason in the log.</summary>
        public static MissionContainer? LoadMissionsFromXml()
        {
            if (Resources.Load<string>(Constants.missionsPath) is not { } text)
                return Refuse("it is missing");
            try
            {
                var table = text.XmlDeserializeFromString<MissionContainer>();
                // A null table is refused here too, since null != true holds.
                if (table?.missions.Any(mission => mission.DifficultyLevel == 1) != true)
                    return Refuse("it has no mission of level 1");
                // One faulty entry rejects the whole table: a level of 0 would make Merge index
                // levels[-1].
                return Array.Find(table.missions, mission => mission is not { DifficultyLevel: > 0, TargetValue: > 0 }) is { } faulty
                    ? Refuse($"mission {faulty.id} needs a level and a target above 0")
                    : table;
            }
            catch (Exception e) when (e is InvalidOperationException or XmlException)
            {
                // XmlSerializer puts the cause in the inner exception; its outer message gives
                // little more than the position.
                return Refuse($"{e.Message} {e.InnerException?.Message}");
            }
        }

        /// <summary>
        /// The result is null in every case, so a caller can log and leave in one expression.
        /// </summary>
        static MissionContainer? Refuse(string reason)
        {
            Log.Error($"The game runs without missions, for the table \"{Constants.missionsPath}\" cannot be used: {reason}");
            return null;
        }
    }

    /// <summary>The stored form of the missions.</summary>
    public sealed class MissionSerializer(MissionsData missionData) : IStoredRecord<MissionSerializer>
    {
        public MissionsData missionData = missionData;

        public static RecordShape<MissionSerializer> Shape { get; } =
            new RecordShape<MissionSerializer>("MissionsData+MissionSerializer", () => new(null!))
                .Field("A", StoredData, (ref s) => ref s.missionData);
    }
}
