using static Tarvosk.Content.Kit;

namespace Tarvosk.Content;

/// <summary>A painted land with a board for the tip, and the hero running on the spot until the next scene is there.</summary>
static class LoadingScene
{
    const float Ground = -4.45f;

    public static void Register(Catalogue catalogue)
    {
        catalogue.AddScene(Constants.GAME_SCENE_LOADING, Build);
        foreach (var stage in Enumerable.Range(1, Constants.StageCount))
            catalogue.Add(TipGenerator.BackgroundPath(stage),
                () => Picture($"loading{stage}/backdrop").Sorted(SortingLayer.Background));
        foreach (var (index, tip) in Tips.All.Index())
            catalogue.Add(TipGenerator.TipPath(index + 1), tip);
    }

    static IEnumerable<Node> Build() =>
    [
        SceneCamera(),
        new("TipGenerator", new TipGenerator()),
        Tips.Playing(Cast.Actor(Cast.VuskArt(GameManagerScript.Instance.currentHeroState)), "Run").At(8.7f, Ground).Scaled(0.85f),
        Card("Plate", 4.2f, 1.1f, dark: true).At(0, -5.1f),
        CoreDialogs.Spinner().At(-1.3f, -5.06f).Scaled(0.52f),
        Label(
            // Stryker disable once String: nothing looks for the word by its name
            "Loading",
            "LOADING", 0.48f).At(0.48f, -5.06f),
        new("Loader", new LoadAsyncController()),
        ScreenFader(),
    ];
}
