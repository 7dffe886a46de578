using System.Reflection;
using System.Runtime.CompilerServices;
using Tautline.Game;

namespace Tautline.Content.Scenes;

/// <summary>Compiles the game's methods ahead of their first call, which would otherwise stall the first hit or blast.</summary>
static class CodeWarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    static readonly Assembly[] Assemblies = [typeof(Runtime).Assembly, typeof(SharedAssets).Assembly, typeof(Art).Assembly];

    public static Task Start() => Task.WhenAll(Assemblies.Select(assembly => Task.Run(() => Compile(assembly))));

    // Generic code is left out: it can be compiled only for the types with which it is used. So are calls into the system's
    // libraries, which are bound as they are prepared, and some of which only another system has.
    static void Compile(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>())
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false })
            .Where(method => !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl));
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
