using System.Diagnostics.CodeAnalysis;

namespace Zorvanta.Platform;

/// <summary>A reference to something destroyed counts as no reference.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => (component?.Node).Exists();
}
