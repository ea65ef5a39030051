/*
 * Registers the mission table, the mission and score rows and the scores scene in the catalogue,
 * handing over functions rather than finished nodes.
 */
namespace Tarvosk.Content;

/// <summary>The mission table and views, and the scores screen.</summary>
static class MissionsContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddAsset(Constants.missionsPath, ReadTable);
        catalogue.Add("Mission/MissionView", () => new("MissionView", new MissionView()));
        catalogue.Add("Mission/MissionRow", MissionTemplates.ListRow);
        catalogue.Add("Mission/MissionPresentView", MissionTemplates.Reminder);
        catalogue.Add("Mission/MissionPresentRow", MissionTemplates.ReminderRow);
        catalogue.Add("Mission/MissionRewardRow", MissionTemplates.RewardBanner);

        catalogue.Add("Scores/achievement_row", ScoreRows.Achievement);
        catalogue.Add("Scores/achievement_row_main_menu", ScoreRows.Announcement);
        catalogue.Add("Scores/higscore_row", ScoreRows.Highscore);
        catalogue.Add("Scores/table_row", ScoreRows.Leader);
        catalogue.AddScene(Constants.GAME_SCENE_SCORES, ScoresScene.Build);
    }

    /// <summary>
    /// Reads the whole table out of the assembly's embedded resources as text.
    /// </summary>
    static string ReadTable()
    {
        // The name must match the embedded resource exactly, case included: otherwise the stream
        // is null and the StreamReader constructor throws.
        using var reader = new StreamReader(typeof(MissionsContent).Assembly.GetManifestResourceStream("tables/Missions.xml")!);
        return reader.ReadToEnd();
    }
}
