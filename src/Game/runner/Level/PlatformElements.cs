namespace VuskRunner;

/// <summary>What the strips and the patterns both do to the platform elements they lay.</summary>
static class PlatformElements
{
    const float RecycleMargin = 2;

    extension(Node element)
    {
        /// <summary>Colours the earth, which is an element's first picture; its grass keeps its own green.</summary>
        public void TintEarth(Color tint) => element.GetBelow<SpriteRenderer>().Color = tint;

        /// <summary>Gives it the collider of the whole block that it begins, and keeps it until that block has passed.</summary>
        public void CarryCollider(Vector2 size, Vector2 offset, BoxEdges edges, float blockLength)
        {
            var box = element.Get<BoxCollider>();
            (box.Size, box.Offset, box.Edges, box.Enabled) = (size, offset, edges, true);
            element.Get<RecyclerScript>().PlatformColliderRecycler(blockLength + RecycleMargin);
        }
    }
}
