using System.CommandLine;

namespace Hallowmark.Playtesting;

/// <summary>One thing that <c>./playtest.sh</c> can do. Its action returns non-zero on any failure.</summary>
internal interface IVerb
{
    Command Describe();
}
