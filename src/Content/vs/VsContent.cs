/*
 * Registers the fight scene, fighters, tutorials and cut-scenes in the catalogue under the paths
 * they are loaded by, as builders rather than finished nodes.
 */
namespace Tarvosk.Content;

/// <summary>The fights: their scene, fighters and cut-scenes.</summary>
static class VsContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(Constants.GAME_SCENE_VS, FightScene.Build);
        foreach (var form in Enumerable.Range(1, Cast.Forms))
            catalogue.Add(Constants.LoadVSHeroPath + form, () => Fighters.Hero(form));
        foreach (var number in Enumerable.Range(1, Cast.Rivals))
            catalogue.Add($"{Constants.LoadVSEnemiesPath}VS_Enemy{number}", () => Fighters.Enemy(number));
        // Paired by position, so both lists must keep the same order; Zip drops whatever the
        // longer one has left over.
        foreach (var (name, build) in GameVSController.tutorials.Zip(FightTutorials.Panels))
            catalogue.Add(GameVSController.TutorialsPath + name, build);
        // Runs from 2 to ComicChapter - 1; the comic takes the number after.
        foreach (var chapter in Enumerable.Range(2, Cutscene.ComicChapter - 2))
            catalogue.Add($"Cutscenes/Cutscene{chapter}", () => Chapters.Build(chapter));
        catalogue.Add($"Cutscenes/Cutscene{Cutscene.ComicChapter}", Comic.Build);
    }
}
