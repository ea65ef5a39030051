/*
 * Runs the drifting background under a moving or resting camera and measures where its pictures
 * end up. Stage hangs the scenery from the camera's node, so a piece's LocalX is its place
 * relative to the camera, and each test gets its game from that helper and disposes of it at the
 * end. Between measurements the tests change the camera or a script's fields and let frames pass,
 * since the scenery answers such a change when it is next updated. IsSeen and
 * AssertStripsCoverTheView read the current scene, so they need a staged game.
 */
namespace Tarvosk.Tests.Runner;

public class SceneryTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Scenery_never_runs_out_or_pops_into_view_on_a_long_run(int stage, bool day)
    {
        using var game = Stage(Scenery.Backdrop(Landscape.Stages[stage], day));
        var camera = Camera.Main;
        // The repeating strips are left out because they shift by a whole tile while in view;
        // AssertStripsCoverTheView judges them instead.
        var pieces = Scene.FindAll<DriftingScenery>().Where(piece => piece is not ParalaxBackgroundScript).ToList();
        var returned = new HashSet<Type>();
        // 2000 steps of 1.5 carry the camera 3000 units, long enough for the pieces to leave the
        // view and be used again.
        for (var step = 0; step < 2000; step++)
        {
            // ConvertAll builds its list at once, so the old positions are fixed before the camera
            // moves; a lazy query would read them after the frame.
            var before = pieces.ConvertAll(piece => (piece.Node.LocalX, WasSeen: IsSeen(piece)));
            camera.Node.X += 1.5f;
            game.Frames(1, 0.1f);
            // A change of more than 5 in one step is a return to a new place and not drift. It has
            // to be hidden at both ends: unseen before the step and unseen after it.
            foreach (var (piece, (x, wasSeen)) in pieces.Zip(before)
                .Where(pair => Math.Abs(pair.First.Node.LocalX - pair.Second.LocalX) > 5))
            {
                Assert.False(wasSeen || IsSeen(piece), $"{piece.Node} jumped in view, from {x} to {piece.Node.LocalX}.");
                returned.Add(piece.GetType());
            }
            AssertStripsCoverTheView();
        }
        // Without this count the loop would also pass if no piece ever came back; five different
        // script types must have returned.
        Assert.Equal(5, returned.Count);

        // A repeat takes the camera back to the start in one frame.
        camera.Node.X = 0;
        game.Frames(1);
        AssertStripsCoverTheView();
    }

    [Fact]
    public void A_strip_keeps_its_pace_across_a_wrap()
    {
        var strip = new Node("Strip", new ParalaxBackgroundScript { speed = 0.5f, tileWidth = 20 });
        using var game = Stage(strip);
        // The strip moves against the camera at half its pace, modulo the tile width: 40.6 * 0.5 =
        // 20.3, which wraps to -0.3. Going back to 39 gives -19.5 again, so the place depends on
        // the camera's position and not on the path taken.
        foreach (var (cameraX, stripX) in new[] { (39f, -19.5f), (40.6f, -0.3f), (39f, -19.5f), (40f, 0f) })
        {
            Camera.Main.Node.X = cameraX;
            game.Frames(1);
            Assert.Equal(stripX, strip.LocalX, 0.001f);
        }
    }

    [Fact]
    public void A_strip_takes_twenty_seconds_from_one_colour_to_the_next()
    {
        // With 99 whites in 100 colours, a random draw is nearly sure to be white, so the blend
        // from black stands at 0.5 after 10 of its 20 seconds.
        var picture = new SpriteRenderer("sky/daylight/cloud1");
        var drift = new ParalaxBackgroundScript
        { randomColor = true, colors = [Color.Black, .. Enumerable.Repeat(Color.White, 99)] };
        using var game = Stage(new Node("Strip", drift, picture)).Seconds(10);
        Assert.Equal(0.5f, picture.Color.R, 0.01f);
        game.Seconds(10.2f);
        Assert.Equal(Color.White, picture.Color);
    }

    // The trees and the grazer come back at any size between their limits, and stand on the same line at both limits. With the
    // camera at rest the trees' feet are at -3.9 and the grazer's at -3.46, measured once the art had been drawn.
    [Fact]
    public void Scenery_that_comes_back_smaller_or_larger_keeps_its_feet_on_the_ground()
    {
        // Failures are gathered as text, so one run reports each misplaced piece with its stage
        // and scale.
        List<string> adrift = [];
        foreach (var (land, stage) in Landscape.Stages.Select((land, stage) => (land, stage + 1)))
        {
            using var game = Stage(Scenery.Backdrop(land, day: true));
            // The array of scales is built before the body overwrites both limits. Setting the
            // limits equal leaves a random size no choice, and an X of -30 puts the tree far
            // enough left to be brought back.
            foreach (var (palm, index) in Scene.FindAll<PalmBehaviourScript>().Select((palm, index) => (palm, index)))
                foreach (var scale in new[] { palm.minScale, palm.maxScale })
                {
                    (palm.minScale, palm.maxScale, palm.Node.LocalX) = (scale, scale, -30);
                    game.Seconds(0.4f);
                    var foot = palm.Node.GetBelow<SpriteRenderer>().Bounds.Bottom;
                    // The exact scale check proves that the tree really came back at the new size;
                    // otherwise an unmoved tree could pass on its old feet.
                    if (Math.Abs(foot - -3.9f) > 0.1f || palm.Node.LocalScale.Y != scale)
                        adrift.Add($"stage {stage} tree {index} at {palm.Node.LocalScale.Y}: {foot:0.00}");
                }
            var grazer = Scene.Get<VuskBackgroundScript>();
            foreach (var scale in new[] { grazer.minScale, grazer.maxScale })
            {
                (grazer.minScale, grazer.maxScale, grazer.Node.LocalX) = (scale, scale, -100);
                game.Seconds(0.4f);
                // The grazer is drawn in several parts, so its feet are the lowest bottom edge
                // among them.
                var foot = grazer.Node.AllBelow<SpriteRenderer>().Min(part => part.Bounds.Bottom);
                if (Math.Abs(foot - -3.46f) > 0.1f || grazer.Node.LocalScale.Y != scale)
                    adrift.Add($"stage {stage} grazer at {grazer.Node.LocalScale.Y}: {foot:0.00}");
            }
        }
        Assert.Empty(adrift);
    }

    /// <summary>
    /// The brush grows up from the foot of the view and the overhang hangs down from its top; the stars are strewn over the
    /// night sky, and over the ice the aurora shimmers on long after its first pass.
    /// </summary>
    [Fact]
    public void The_frame_of_the_view_and_the_night_sky_stay_in_their_places()
    {
        var ice = Landscape.Stages[^1];
        using var game = Stage(Scenery.Backdrop(ice, day: false));
        var view = Camera.Main.View;
        var brush = Scene.Get("Brush").AllBelow<SpriteRenderer>();
        Assert.All(brush, piece => Assert.True(piece.Bounds.Bottom <= view.Bottom && piece.Bounds.Top < view.Center.Y,
            $"A brush spans {piece.Bounds.Bottom:0.00}..{piece.Bounds.Top:0.00} of a view over {view.Bottom:0.00}..{view.Top:0.00}."));
        var overhang = Scene.FindAll<SpriteRenderer>().Where(picture => picture.Sprite?.Name.EndsWith("overhang") == true).ToList();
        Assert.All(overhang, piece => Assert.True(piece.Bounds.Top >= view.Top && piece.Bounds.Bottom > view.Center.Y,
            $"An overhang spans {piece.Bounds.Bottom:0.00}..{piece.Bounds.Top:0.00} of a view over {view.Bottom:0.00}..{view.Top:0.00}."));

        var stars = Scene.Get("Stars").Children.Select(star => star.Y).ToList();
        Assert.True(stars.Max() - stars.Min() > view.Height / 4, $"The stars lie between {stars.Min():0.00} and {stars.Max():0.00}.");

        var aurora = Scene.FindAll<SpriteRenderer>().Single(picture => picture.Sprite?.Name == "sky/aurora").Node;
        // 25 seconds take the aurora past its first pass; the 60 frames after that must still show
        // its opacity changing.
        game.Seconds(25);
        List<float> shimmer = [];
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames(1);
            shimmer.Add(aurora.Opacity);
        }
        Assert.True(shimmer.Max() - shimmer.Min() > 0.01f, $"After 25 s the aurora holds at {shimmer[0]:0.00}.");
    }

    internal static TestGame Stage(Node scenery)
    {
        var game = TestGame.Stage(() => []);
        // Size times aspect is 9 on any screen shape, so the width of the view does not depend on
        // the test screen.
        Camera.Main.Size = 9 / Screen.Aspect;
        Camera.Main.Node.At(0, -1.25f).With(scenery);
        return game.Frames(2);
    }

    static bool IsSeen(Component piece) => piece.Node.AllBelow<SpriteRenderer>().Exists(part => part.IsVisible);

    /// <summary>
    /// Expects the left tile first and the right one second below each strip: they must meet within
    /// 0.005 and together reach both sides of the view.
    /// </summary>
    static void AssertStripsCoverTheView()
    {
        foreach (var name in new[] { "ridge", "far", "near" })
        {
            var (tiles, view) = (Scene.Get(name).AllBelow<SpriteRenderer>(), Camera.Main.View);
            Assert.Equal(tiles[0].Bounds.Right, tiles[1].Bounds.Left, 0.005f);
            Assert.True(tiles[0].Bounds.Left <= view.Left && tiles[1].Bounds.Right >= view.Right, name);
        }
    }
}
