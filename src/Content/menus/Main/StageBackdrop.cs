namespace Tarvosk.Content;

/// <summary>While a stage's levels are on show, its land takes the valley's place and its name stands above them.</summary>
sealed class StageBackdrop(MainMenuGUIController menu, Node valley, TextRenderer title) : Component
{
    int shownStage;

    public static Node Build(MainMenuGUIController menu, Node valley, TextRenderer title) =>
        new("StageBackdrop", [new StageBackdrop(menu, valley, title), .. Land.All.Select(Drifting)]);

    protected override void OnLateUpdate()
    {
        var stage = MainMenuGUIController.stageToInt(menu.whatStage);
        if (stage == shownStage)
            return;
        shownStage = stage;
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Active = i + 1 == stage;

        // Not drawn, but left running: the volcano and the creature keep their timers.
        valley.Opacity = stage == 0 ? 1 : 0;
        if (stage > 0)
            title.Text = Land.All[stage - 1].Title;
    }

    static Node Drifting(Land land) => land.Build().With(Painting.Motes(), new Animator(
        new Clip("Drift", 40, loop: true).Wave("far", Channel.X, 0.3f)
            .Wave("near", Channel.X, 0.8f).Wave("Ground", Channel.X, 1.3f))
        .Add(new Clip("Arrive", 0.5f).Scale("", (0, 1.08f), (0.5f, 1, Ease.Out)), layer: 1)).Inactive();
}
