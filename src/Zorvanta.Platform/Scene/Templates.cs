using System.Reflection;

namespace Zorvanta.Platform;

/// <summary>Marks a public static method that builds a node tree as the template of a resource path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Node trees by resource path.</summary>
public sealed class Templates(IReadOnlyDictionary<string, Func<Node>> builders)
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public;

    public IEnumerable<string> Paths => builders.Keys.Order(StringComparer.Ordinal);

    /// <summary>Collects every <see cref="TemplateAttribute"/>, so that no list of templates has to be kept.</summary>
    public static Templates In(params Assembly[] assemblies) =>
        new(
            (
                from type in assemblies.SelectMany(assembly => assembly.GetTypes())
                where type is { IsAbstract: true, IsSealed: true }
                from method in type.GetMethods(Statics)
                from template in method.GetCustomAttributes<TemplateAttribute>()
                select (template.Path, method.CreateDelegate<Func<Node>>())
            ).ToDictionary()
        );

    /// <summary>The paths below a folder, in name order.</summary>
    public string[] InFolder(string folder) =>
        [.. Paths.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))];

    /// <summary>A fresh tree that belongs to no scene yet.</summary>
    public Node Build(string path) =>
        builders.TryGetValue(path, out var build) ? build() : throw new MissingAssetException($"template {path}");
}
