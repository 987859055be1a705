using System.Diagnostics;

namespace Hallowmark.Playtesting;

public static class ThisProgram
{
    /// <summary>How to start the playtest host in a new process, also from inside a test.</summary>
    public static ProcessStartInfo With(params IEnumerable<string> arguments) =>
        new("dotnet", [typeof(ThisProgram).Assembly.Location, .. arguments]);
}
