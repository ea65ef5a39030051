namespace Tarvosk.Engine;

/// <summary>The words that let a builder read like the tree it makes. Each returns the node it was called on.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node At(float x, float y, float z = 0) => node.At(new(x, y, z));

        public Node At(Vector3 place) => node.Set(n => n.LocalPosition = place);

        public Node Scaled(float scale) => node.Scaled(scale, scale);

        public Node Scaled(float x, float y) => node.Set(n => n.LocalScale = new(x, y));

        /// <summary>Mirrors left and right, keeping the size.</summary>
        public Node Flipped() => node.Scaled(-node.LocalScale.X, node.LocalScale.Y);

        public Node Rotated(float degrees) => node.Set(n => n.LocalRotation = degrees);

        public Node Named(string name) => node.Set(n => n.Name = name);

        public Node Tagged(string tag) => node.Set(n => n.Tag = tag);

        public Node Inactive() => node.Set(n => n.Active = false);

        public Node Tinted(Color tint) => node.Set(n => n.Tint = tint);

        public Node Faded(float opacity) => node.Set(n => n.Opacity = opacity);

        public Node Windowed(Rect window, float fade = 0) => node.Set(n => (n.Window, n.WindowFade) = (window, fade));

        public Node Sorted(SortingLayer layer, int order = 0) => node.Set(n => (n.SortingLayer, n.SortingOrder) = (layer, order));

        public Node Ordered(int order) => node.Set(n => n.SortingOrder = order);

        /// <summary>Adjusts one of its components.</summary>
        public Node Tuned<T>(Action<T> tune) where T : class => node.Set(n => tune(n.Get<T>()));

        Node Set(Action<Node> change)
        {
            change(node);
            return node;
        }
    }
}
