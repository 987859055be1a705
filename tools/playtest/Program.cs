/*
 * Builds the command line from the verbs that Discover finds, and exits with the invoked one's
 * code.
 */
using System.CommandLine;
using Hallowmark.Playtesting;

var root = new RootCommand(
    "Plays Hallowmark without a player. Results go to standard output, the rest to standard error."
);
foreach (var verb in Discover.All<IVerb>())
    root.Add(verb.Describe());
return root.Parse(args).Invoke();
