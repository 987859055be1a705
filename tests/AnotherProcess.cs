using System.Diagnostics;
using System.Reflection;

namespace Hallowmark.Tests;

/// <summary>Runs a static method of the tests in a new process, which shares nothing with this one but the disk.</summary>
public static class AnotherProcess
{
    public static RunningProgram Start(Action<string> method, string argument) =>
        new(
            new ProcessStartInfo(
                "dotnet",
                [
                    typeof(AnotherProcess).Assembly.Location,
                    method.Method.DeclaringType!.FullName!,
                    method.Method.Name,
                    argument,
                ]
            )
        );

    private static void Main(string[] args)
    {
        if (args is [var type, var method, var argument])
            Type.GetType(type)!
                .GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!
                .Invoke(null, [argument]);
    }
}
