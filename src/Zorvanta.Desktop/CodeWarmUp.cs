using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorvanta.Desktop;

/// <summary>
/// Compiles the game's code on a thread of its own, so that a title's first frame does not wait for the compiler,
/// and then has something run what the compiler could not reach on its own.
/// </summary>
static class CodeWarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance;

    static readonly string? FirstNamespace = typeof(Frontend.SceneControllers).Namespace;

    static Assembly[] Assemblies =>
        [
            typeof(Engine).Assembly,
            typeof(ZorvantaGame).Assembly,
            typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly,
        ];

    /// <param name="then">Runs on the same thread once the code is compiled.</param>
    public static void Begin(Action then) =>
        BackgroundThread.Start(
            "Warm-up",
            () =>
            {
                Compile();
                then();
            }
        );

    static void Compile()
    {
        // The launch scene and the menu are shown first, while the window opens.
        var methods =
            from assembly in Assemblies
            from type in assembly.GetTypes().OrderBy(type => type.Namespace != FirstNamespace)
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where method.GetMethodBody() is not null && !method.ContainsGenericParameters
            select method;
        foreach (var method in methods)
        {
            // A virtual method that has no entry point yet would be passed over.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
