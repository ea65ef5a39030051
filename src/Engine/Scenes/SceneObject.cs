using System.Diagnostics.CodeAnalysis;

namespace Tarvosk.Engine;

/// <summary>What trees are made of: a <see cref="Node"/> or a <see cref="Component"/>.</summary>
public abstract class SceneObject
{
    /// <summary>True once it has been destroyed. Whoever keeps a reference across frames must ask.</summary>
    public bool IsGone { get; private protected set; }

    /// <summary>Takes effect at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    internal abstract void DestroyNow();
}

public static class SceneObjectExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsGone: false };

    /// <summary>Null in place of a destroyed object, for caches: <c>cached = cached.OrNull() ?? Find()</c>.</summary>
    public static T? OrNull<T>(this T? item) where T : SceneObject => item.Exists() ? item : null;

    /// <summary>Names a piece in the middle of a tree expression, so that a later piece can refer to it.</summary>
    public static T As<T>(this T item, out T name) where T : SceneObject => name = item;
}
