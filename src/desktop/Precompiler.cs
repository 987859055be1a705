using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hallowmark.Desktop;

/// <summary>
/// A build from source turns each method into machine code when it is first called, which is half of what a scene's
/// first load takes. This does that on an idle core while the player looks at the title.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    private static Task? compiling;

    public static Task Start() => compiling ??= Task.Run(CompileAll);

    private static void CompileAll()
    {
        var methods = new[] { typeof(Runtime), typeof(HM.Game) }
            .SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false })
            .Where(method => method.MethodImplementationFlags != MethodImplAttributes.Runtime);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
