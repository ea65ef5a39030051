namespace Tarvosk.Playtest;

/// <summary>Each stage's backdrop by day and by night, as the camera travels along it.</summary>
sealed class SceneryShots : IShotSet
{
    /// <summary>The camera's height there, from a high ledge: the layers are cut close, and must still overlap.</summary>
    const float TopOfADoubleJump = 7.5f;

    public void Take(Studio studio)
    {
        foreach (var land in Landscape.Stages)
            foreach (var day in new[] { true, false })
            {
                using var game = TestGame.Stage(() => []);
                Camera.Main.Size = 9 / Screen.Aspect;
                Camera.Main.Node.At(0, -1.25f).With(Scenery.Backdrop(land, day));
                game.Frames(2);
                studio.Strip($"scenery-{land.Folder}-{(day ? "day" : "night")}", 4, () => Travel(game, seconds: 6), columns: 2);
                Camera.Main.Node.Y = TopOfADoubleJump;
                game.Frames(1);
                studio.Shoot($"scenery-{land.Folder}-{(day ? "day" : "night")}-high");
                if (day)
                    ShootSizes(studio, game, land);
            }
    }

    /// <summary>The trees side by side at their smallest and largest, to see that both stand on the ground.</summary>
    static void ShootSizes(Studio studio, TestGame game, Landscape land)
    {
        Camera.Main.Node.At(0, -1.25f);
        game.Frames(1);
        foreach (var (palm, index) in Scene.FindAll<PalmBehaviourScript>().Select((palm, index) => (palm, index)))
            palm.Plant(Camera.Main.Node.X - 7.5f + 3 * index, index % 2 == 0 ? palm.minScale : palm.maxScale);
        game.Frames(1);
        studio.Shoot($"scenery-{land.Folder}-day-sizes");
    }

    static void Travel(TestGame game, float seconds)
    {
        for (var time = 0f; time < seconds; time += Time.Step)
        {
            Camera.Main.Node.X += 10 * Time.Step;
            game.Frames(1);
        }
    }
}
