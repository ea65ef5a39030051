/*
 * Queues the pictures of a font's letters without drawing any itself. Read adds each letter's
 * index line at once, then one job per weight; a job, when run, renders through Stroke and trims
 * the result.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tarvosk.Bake.Art;

/// <summary>Strokes the centre line of each letter in three weights, white, pivoted at the left end of its baseline.</summary>
static class Lettering
{
    const float Em = 21, Baseline = 14;

    static readonly (string Name, float Stroke, float PixelsPerUnit)[] Weights = [("thin", 2.8f, 4), ("bold", 3.4f, 6), ("outline", 6.8f, 5)];

    public static void Read(XElement root, string font, List<Func<Picture?>> jobs, List<string> indexLines)
    {
        foreach (var letter in root.Descendants().Where(element => element.Attribute("data-width") != null))
        {
            var name = $"{font}/{letter.Attribute("id")!.Value[1..]}";
            var width = (float)letter.Attribute("data-width")!;
            indexLines.Add($"letter {name} {width / Em}");
            // A letter without a path still has its width in the index, but gets no picture.
            if ((string?)letter.Attribute("d") is not { Length: > 0 } centreLine)
                continue;
            // Reaches 21 above the baseline and 10.5 below, with 7 to spare on either side for
            // overhanging strokes.
            var area = new SKRect(-Em / 3, -Em, width + Em / 3, Em / 2);
            foreach (var weight in Weights)
                jobs.Add(() => Picture.Render($"{name}-{weight.Name}", area, Em, weight.PixelsPerUnit,
                    canvas => Stroke(canvas, centreLine, weight.Stroke)).Trimmed());
        }
    }

    static void Stroke(SKCanvas canvas, string centreLine, float width)
    {
        using var path = SKPath.ParseSvgPathData(centreLine);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The path data has its baseline at y = 14; the area above counts from a baseline at 0.
        canvas.Translate(0, -Baseline);
        canvas.DrawPath(path, paint);
    }
}
