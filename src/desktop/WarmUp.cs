using System.Reflection;
using System.Runtime.CompilerServices;
using Tumblewick.Content;

namespace Tumblewick.Desktop;

/// <summary>
/// Does ahead of time, on other cores, what would otherwise stall the frame that first needs it: compiling the game's code
/// and parsing its art. Whatever the game asks for sooner it still does itself.
/// </summary>
internal static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Begin()
    {
        if (Environment.ProcessorCount > 1)
        {
            InBackground(Drawings.ParseAll);
            InBackground(CompileGame);
        }
    }

    private static void InBackground(ThreadStart work) =>
        new Thread(work) { Name = nameof(WarmUp), IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    /// <summary>Compiling runs no static initialiser, so the game's state is left to the game's thread.</summary>
    private static void CompileGame()
    {
        Assembly[] assemblies = [typeof(Engine).Assembly, typeof(GameMgr).Assembly, typeof(GameContent).Assembly];
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl));
        foreach (var method in methods)
        {
            // The runtime passes over a virtual method until it has an entry point.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
