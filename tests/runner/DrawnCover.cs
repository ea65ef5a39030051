using Tarvosk.Desktop;

namespace Tarvosk.Tests.Runner;

/// <summary>
/// Where a frame's draw list leaves paint, point by point: the baked pixels under each quad, placed as the window places them.
/// Light that is added to the picture hides nothing, so it counts for nothing.
/// </summary>
sealed class DrawnCover
{
    /// <summary>Less than this and an edge is only its own antialiasing.</summary>
    const float Opaque = 0.25f;

    /// <summary>The side of the squares that the triangles are sorted into, so that a point meets only those near it.</summary>
    const float Cell = 0.5f;

    static readonly Dictionary<Texture, uint[]> Pages = [];

    readonly Dictionary<(int, int), List<Triangle>> cells = [];

    public DrawnCover(DrawList list)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.Texture.PagePath == null)
                continue;
            if (!Pages.TryGetValue(batch.Texture, out var pixels))
                Pages[batch.Texture] = pixels = PageFile.Read(batch.Texture);
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = list.Vertices.AsSpan(4 * quad, 4);
                if ((corners[0].Color >> 24) / 255f < Opaque)
                    continue;
                Sort(new(corners[0], corners[1], corners[2], batch.Texture, pixels));
                Sort(new(corners[0], corners[2], corners[3], batch.Texture, pixels));
            }
        }
    }

    public bool Covers(Vector2 point) => cells.TryGetValue(At(point), out var near) && near.Exists(triangle => triangle.Covers(point));

    static (int, int) At(Vector2 point) => ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Y / Cell));

    void Sort(Triangle triangle)
    {
        var (low, high) = (At(triangle.Low), At(triangle.High));
        for (var x = low.Item1; x <= high.Item1; x++)
            for (var y = low.Item2; y <= high.Item2; y++)
            {
                if (!cells.TryGetValue((x, y), out var cell))
                    cells[(x, y)] = cell = [];
                cell.Add(triangle);
            }
    }

    readonly record struct Triangle(Vertex A, Vertex B, Vertex C, Texture Page, uint[] Pixels)
    {
        public Vector2 Low => Vector2.Min(A.Position, Vector2.Min(B.Position, C.Position));
        public Vector2 High => Vector2.Max(A.Position, Vector2.Max(B.Position, C.Position));

        public bool Covers(Vector2 point)
        {
            var (ab, ac, ap) = (B.Position - A.Position, C.Position - A.Position, point - A.Position);
            var area = Cross(ab, ac);
            if (area == 0)
                return false;
            var (u, v) = (Cross(ap, ac) / area, Cross(ab, ap) / area);
            if (u < 0 || v < 0 || u + v > 1)
                return false;
            var uv = A.Uv + u * (B.Uv - A.Uv) + v * (C.Uv - A.Uv);
            var x = Math.Clamp((int)(uv.X * Page.Width), 0, Page.Width - 1);
            var y = Math.Clamp((int)(uv.Y * Page.Height), 0, Page.Height - 1);
            var alpha = (Pixels[y * Page.Width + x] >> 24) / 255f * ((A.Color >> 24) / 255f);
            return alpha >= Opaque;
        }

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
