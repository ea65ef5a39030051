/*
 * Fills the catalogue for a run: it adds the scene and the hero templates itself, then hands the
 * catalogue to the level, scenery and GUI registrars.
 */
namespace Tarvosk.Content;

/// <summary>The run: its scene, levels, heroes and backgrounds.</summary>
static class RunnerContent
{
    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(Constants.GAME_SCENE_RUN, RunnerScene.Build);
        catalogue.Add("HeroStates/HeroMultiple", HeroTemplates.Hero);
        catalogue.Add(Constants.LoadHeroesPath + 1, HeroTemplates.Hero);
        // Forms count from 1, and each lambda captures its own form, so a later call still builds
        // the right body.
        foreach (var form in Enumerable.Range(1, Cast.Forms))
            catalogue.Add("HeroStates/HeroDynamic" + form, () => HeroTemplates.Body(form));
        LevelTemplates.Register(catalogue, LevelLibrary.Game);
        Scenery.Register(catalogue);
        RunGui.Register(catalogue);
    }
}
