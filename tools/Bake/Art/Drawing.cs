/*
 * Turns one SVG file into pictures and the index lines that describe them. The constructor does it
 * all: it loads the file, pulls in included drawings, and picks by the root's attributes and
 * direct children how to read it. Reading queues render jobs and writes index lines in order on
 * one thread; the jobs then run in parallel and fill Pictures. Jobs only read the shared tree, so
 * changes to it must come before them.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tarvosk.Bake.Art;

/// <summary>One SVG file as pictures and index lines: a sprite, a sheet, a puppet or the lettering.</summary>
sealed partial class Drawing
{
    const float UsualUnitsPerWorld = 100, UsualDensity = 144;

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// Elements that draw nothing by themselves; a stretch made only of these gets no sprite.
    /// </summary>
    static readonly string[] Unseen = ["defs", "title", "desc", "style", "clipPath", "mask", "filter", "linearGradient", "radialGradient"];

    readonly string name;
    readonly XElement root;
    readonly SKRect viewBox;
    /// <summary>
    /// SVG units per world unit, and pixels per SVG unit. The usual values give 144 / 100 = 1.44
    /// pixels per unit.
    /// </summary>
    readonly float unitsPerWorld, pixelsPerUnit;
    /// <summary>
    /// A lookup gives an empty sequence for an unknown id and tolerates repeated ones, where a
    /// dictionary would throw.
    /// </summary>
    readonly ILookup<string?, XElement> byId;
    readonly List<Func<Picture?>> jobs = [];
    readonly HashSet<string> limbNames = [];

    public Drawing(string file, string name)
    {
        this.name = name;
        root = XElement.Load(file);
        // Must come before the lookup below, or references to ids inside included drawings would
        // not be found.
        Include(root, Path.GetDirectoryName(file)!);
        byId = root.Descendants().ToLookup(element => (string?)element.Attribute("id"));
        viewBox = Numbers(root, "viewBox") is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height) : throw new InvalidDataException("The root needs a viewBox.");
        unitsPerWorld = (float?)root.Attribute("data-ppu") ?? UsualUnitsPerWorld;
        pixelsPerUnit = ((float?)root.Attribute("data-density") ?? UsualDensity) / unitsPerWorld;

        if (root.Attribute("data-lettering") != null)
            Lettering.Read(root, name, jobs, IndexLines);
        else if (root.Elements().Any(element => HasClass(element, "sprite")))
            ReadSheet();
        else if (root.Elements().Any(element => HasClass(element, "limb")))
            ReadLimbs(root, parent: -1, scale: 1);
        else
            jobs.Add(RenderWhole);
        // Map keeps the order of the jobs, and OfType drops the nulls of pieces that left no ink.
        Pictures = [.. AllCores.Map(jobs, job => job()).OfType<Picture>()];
    }

    /// <summary>
    /// A group with <c>data-include="other.svg"</c> draws that file's content as its own, under its own transform and clip: one
    /// picture drawn again another way, without a second copy of it to keep in step.
    /// </summary>
    static void Include(XElement root, string folder)
    {
        foreach (var group in root.Descendants().Where(element => element.Attribute("data-include") != null).ToList())
            group.Add(XElement.Load(Path.Combine(folder, (string)group.Attribute("data-include")!)).Elements());
    }

    public List<Picture> Pictures { get; }
    public List<string> IndexLines { get; } = [];

    /// <summary>
    /// Unlike a piece, a whole drawing keeps its full viewBox, empty margins included.
    /// </summary>
    Picture RenderWhole()
    {
        using var svg = Parse(root, root.Elements(), viewBox);
        var picture = Picture.Render(name, viewBox, unitsPerWorld, pixelsPerUnit, canvas => canvas.DrawPicture(svg.Picture, viewBox.Location));
        // Four numbers in SVG units make the border: at 100 units per world, a side of 20 becomes
        // 0.2. Any other count leaves the picture without one.
        return Numbers(root, "data-slice").Select(side => side / unitsPerWorld).ToArray() is [var left, var top, var right, var bottom]
            ? picture with { Border = new(left, top, right, bottom) } : picture;
    }

    void ReadSheet()
    {
        foreach (var group in root.Elements().Where(element => HasClass(element, "sprite")))
        {
            // Taken here and not inside the job, since UniqueId changes a set that parallel jobs
            // must not share.
            var spriteName = $"{name}/{UniqueId(group)}";
            jobs.Add(() => RenderPiece(spriteName, group, [.. group.Elements()], scale: 1));
        }
    }

    // What a limb draws before its first child limb is its own sprite; each later stretch becomes a piece between the limbs.
    void ReadLimbs(XElement group, int parent, float scale)
    {
        var owner = parent < 0 ? "root" : UniqueId(group, isNew: false);
        var stretch = new List<XElement>();
        var stretches = 0;

        // Closes the run of elements gathered so far. A limb "arm" with ink, a child limb and more
        // ink yields "arm" and "arm.1"; at the root they are "root.0" and "root.1". Empty
        // stretches still count, so numbers may skip.
        void EndStretch()
        {
            var spriteName = stretches == 0 && parent >= 0 ? owner : $"{owner}.{stretches}";
            // Copied because the job runs later, when the list has long been cleared and refilled.
            XElement[] elements = [.. stretch];
            stretch.Clear();
            stretches++;
            if (elements.All(element => Unseen.Contains(element.Name.LocalName)))
                return;
            jobs.Add(() => RenderPiece($"{name}/{spriteName}", group, elements, scale));
            // A limb's first stretch is drawn by the limb's own line, written before the descent.
            // The others get a line of their own, unmoved within the parent.
            if (spriteName != owner)
                IndexLines.Add($"piece {name} {spriteName} {parent} {name}/{spriteName} 0 0 0 1 1 0");
        }

        foreach (var element in group.Elements())
        {
            if (!HasClass(element, "limb"))
            {
                if (element.Descendants().Any(inner => HasClass(inner, "limb")))
                    throw new InvalidDataException($"A limb under \"{owner}\" is wrapped in a plain group.");
                stretch.Add(element);
                continue;
            }
            // The ink before a limb must get its line first, as the order of lines follows the
            // order of drawing.
            EndStretch();
            var id = UniqueId(element);
            var (position, degrees, size) = ReadPose(element);
            var hidden = (bool?)element.Attribute("data-hidden") == true ? 1 : 0;
            // SVG's y axis points down, so y and the angle change sign: translate(50 20)
            // rotate(30) at 100 units per world becomes 0.5 -0.2 -30.
            IndexLines.Add($"piece {name} {id} {parent} {name}/{id} " +
                $"{position.X / unitsPerWorld} {-position.Y / unitsPerWorld} {-degrees} {size.X} {size.Y} {hidden}");
            // The parent number is the position of the line just added, so no other line may slip
            // in between. The scale gathers down the tree to give enlarged limbs more pixels; a
            // mirrored scale(-2 1) counts as 2.
            ReadLimbs(element, IndexLines.Count - 1, scale * Math.Max(Math.Abs(size.X), Math.Abs(size.Y)));
        }
        EndStretch();
    }

    // The library's bounds ignore strokes, so a rough rendering finds the ink first.
    Picture? RenderPiece(string spriteName, XElement group, XElement[] elements, float scale)
    {
        const int RoughPixels = 400;
        // Covers one and a half times the longer side in each direction from the limb's origin: a
        // 200 by 100 viewBox at scale 1 gives -300 to 300, at scale 2 only -150 to 150. Ink beyond
        // that is lost.
        var reach = MathF.Ceiling(Math.Max(viewBox.Width, viewBox.Height) * 1.5f / scale);
        var everywhere = new SKRect(-reach, -reach, reach, reach);
        using var svg = Parse(group, elements, everywhere);

        void Draw(SKCanvas canvas) => canvas.DrawPicture(svg.Picture, everywhere.Location);

        // The first pass only finds the area, at 400 pixels across; the second draws just that
        // area at full density.
        return Picture.Render(spriteName, everywhere, 1, RoughPixels / everywhere.Width, Draw).Trimmed() is { } rough
            ? Picture.Render(spriteName, rough.Area, unitsPerWorld, pixelsPerUnit * scale, Draw).Trimmed() : null;
    }

    /// <summary>A document of just these elements, with the styles they inherit and whatever they refer to.</summary>
    SKSvg Parse(XElement group, IEnumerable<XElement> elements, SKRect area)
    {
        XElement? body = null;
        // Goes from the group outwards, wrapping the body in one g per ancestor so that inherited
        // styles still apply. Transforms are left out, which keeps the piece in its group's own
        // coordinates.
        foreach (var ancestor in group.AncestorsAndSelf())
            body = new(Svg + "g", ancestor.Attributes().Where(IsStyle), body ?? (object)elements);
        var definitions = new XElement(Svg + "defs", root.Descendants(Svg + "style"));
        var known = body!.Descendants().Select(element => (string?)element.Attribute("id")).ToHashSet();
        // Follows references until none are new, such as a clip path that uses a shape filled with
        // a gradient. The known ids prevent copies and endless circles. An href of "#a" is
        // rewritten as "url(#a)" so that one pattern serves both forms.
        for (var unread = new Queue<XElement>([body]); unread.TryDequeue(out var next);)
            foreach (var value in next.DescendantsAndSelf().Attributes())
                if (Reference().Match(value.Name.LocalName == "href" ? $"url({value.Value})" : value.Value) is { Success: true } match &&
                    known.Add(match.Groups[1].Value))
                {
                    var target = byId[match.Groups[1].Value].FirstOrDefault()
                        ?? throw new InvalidDataException($"Nothing has the id in \"{value.Value}\".");
                    // LINQ to XML copies an element that already has a parent, so the shared tree
                    // stays as it was.
                    definitions.Add(target);
                    unread.Enqueue(target);
                }

        var svg = new SKSvg();
        svg.FromSvg(new XElement(Svg + "svg", root.Attributes().Where(attribute => attribute.IsNamespaceDeclaration),
            new XAttribute("viewBox", $"{area.Left} {area.Top} {area.Width} {area.Height}"),
            new XAttribute("width", area.Width), new XAttribute("height", area.Height), definitions, body).ToString(SaveOptions.DisableFormatting));
        return svg;
    }

    /// <summary>
    /// With isNew the id is also claimed, and a second claim fails; ReadLimbs passes false to name
    /// a limb that is already claimed. Spaces would break the index lines, whose fields they
    /// separate.
    /// </summary>
    string UniqueId(XElement group, bool isNew = true) =>
        (string?)group.Attribute("id") is { } id && !id.Contains(' ') && (!isNew || limbNames.Add(id))
            ? id : throw new InvalidDataException($"Every limb or sprite needs an id of its own, without spaces: {group.Attribute("id")}");

    /// <summary>
    /// A limb without a transform gets the neutral pose. A lone number in translate leaves y at 0,
    /// while in scale it serves both axes. A rotate with a centre has three numbers and is refused.
    /// </summary>
    static (Vector2 Position, float Degrees, Vector2 Scale) ReadPose(XElement limb)
    {
        var (position, degrees, scale) = (Vector2.Zero, 0f, Vector2.One);
        foreach (Match step in TransformStep().Matches((string?)limb.Attribute("transform") ?? ""))
            switch (step.Groups[1].Value, Numbers(step.Groups[2].Value))
            {
                case ("translate", [var x, .. var rest]): position = new(x, rest.FirstOrDefault()); break;
                case ("rotate", [var angle]): degrees = angle; break;
                case ("scale", [var x, ..] factors): scale = new(x, factors[^1]); break;
                default: throw new InvalidDataException($"A limb is posed by translate, rotate and scale alone, not by {step.Value}.");
            }
        return (position, degrees, scale);
    }

    /// <summary>
    /// Leaving out display and visibility means that a limb hidden in the SVG is still drawn;
    /// data-hidden is what marks it in the index.
    /// </summary>
    static bool IsStyle(XAttribute attribute) => !attribute.IsNamespaceDeclaration && !attribute.Name.LocalName.StartsWith("data-") &&
        attribute.Name.LocalName is not ("id" or "class" or "transform" or "viewBox" or "width" or "height" or "display" or "visibility");

    /// <summary>
    /// The whole attribute must match: class="limb left" is not a limb.
    /// </summary>
    static bool HasClass(XElement element, string wanted) => (string?)element.Attribute("class") == wanted;

    /// <summary>
    /// A missing attribute gives an empty array, which the callers' list patterns treat as not
    /// given.
    /// </summary>
    static float[] Numbers(XElement element, string attribute) => Numbers((string?)element.Attribute(attribute) ?? "");

    static float[] Numbers(string text) => [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(float.Parse)];

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Reference();

    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
