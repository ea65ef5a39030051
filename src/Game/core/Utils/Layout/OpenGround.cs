namespace VuskRunner;

/// <summary>
/// Finds room on the screen for a notice that comes up over whatever a scene shows: the first of its places that hides nothing the
/// player reads or presses, or else the one that hides least. That is every word and button on the screen, whatever small is drawn
/// over the world (counters, hearts, gauges, life bars), and all that is <see cref="KeptInSight"/>.
/// </summary>
public static class OpenGround
{
    /// <summary>
    /// Anything larger, as a share of the view, is a backdrop: a dimming veil, a dialog's slab, a click-catcher over the whole view.
    /// So is a frame that runs off the screen, like a stall's counter or a list that scrolls.
    /// </summary>
    const float LargestLandmark = 0.2f;

    /// <summary>The size of the camera that places and sizes are given for, the run's. A larger camera makes them larger.</summary>
    const float DrawnCameraSize = 5.06f;

    /// <summary>How much larger than it is drawn for a notice has to be under the main camera.</summary>
    public static float Zoom => Camera.Main.Size / DrawnCameraSize;

    /// <param name="notice">Left out of what it may hide, with all below it.</param>
    /// <param name="places">Centres from the camera, the best first.</param>
    /// <param name="size">The notice's size at rest.</param>
    public static Vector2 Choose(Node notice, Vector2[] places, Vector2 size)
    {
        var (camera, zoom) = (Camera.Main, Zoom);
        var landmarks = Landmarks(notice, camera.View);
        return places.MinBy(place =>
        {
            var area = Rect.Around(camera.Node.Position.XY + place * zoom, size * zoom);
            return landmarks.Sum(landmark => Overlap(area, landmark));
        });
    }

    static List<Rect> Landmarks(Node notice, Rect view)
    {
        bool IsLandmark(Node node, Rect shown) => !node.IsWithin(notice) && shown is { Width: > 0, Height: > 0 } && view.Contains(shown)
            && shown.Width * shown.Height < LargestLandmark * view.Width * view.Height;
        var words = Scene.FindAll<TextRenderer>().Where(text => text.IsVisible).Select(text => (text.Node, text.ShownBounds));
        var buttons = Scene.FindAll<Collider>().Where(button => button.IsRunning && button.Node.AllBelow<Renderer>().Exists(part => part.IsVisible))
            .Select(button => (button.Node, ShownBounds: button.Node.ClipToWindows(button.Bounds)));
        var displays = Scene.FindAll<Renderer>().Where(part => part.IsVisible && part.Color.A > 0 && part.Node.DrawnLayer >= SortingLayer.UI)
            .Concat(KeptInSight.Parts.Where(part => part.IsVisible && part.Color.A > 0))
            .Select(part => (part.Node, part.ShownBounds));
        return [.. words.Concat(buttons).Concat(displays).Where(landmark => IsLandmark(landmark.Node, landmark.ShownBounds))
            .Select(landmark => landmark.ShownBounds)];
    }

    static float Overlap(Rect a, Rect b)
    {
        var common = a.Intersect(b);
        return Math.Max(0, common.Width) * Math.Max(0, common.Height);
    }
}
