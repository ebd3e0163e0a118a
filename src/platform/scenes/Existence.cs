using System.Diagnostics.CodeAnalysis;

namespace Tumblewick.Platform;

/// <summary>Tests for things that may be unset or destroyed.</summary>
public static class Existence
{
    /// <summary>False for null and for a destroyed node, which can still be read but has left the scene for good.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    /// <summary>False for null and for a destroyed or removed component.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>Null in place of something destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static Node? OrNull(this Node? node) => node.Exists() ? node : null;

    /// <inheritdoc cref="OrNull(Node?)"/>
    public static T? OrNull<T>(this T? component)
        where T : Component => component.Exists() ? component : null;
}
