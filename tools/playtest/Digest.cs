using System.Security.Cryptography;
using System.Text;

namespace Hallowmark.Playtesting;

/// <summary>Short fingerprints, for telling whether two games went the same way.</summary>
public static class Digest
{
    public static string Of(string state) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state)))[..16];

    /// <summary>Of the order, its Rule and the map.</summary>
    public static string OfRun() =>
        Of(
            string.Join(
                ' ',
                [
                    $"{PlayerState.PLAYER_NAME} {PlayerState.TURN_NUMBER} {PlayerState.CurrentCharisma} {PlayerState.CurrentFood}",
                    .. PlayerState.CurrentChosenAnswers.Select(answer => $"{answer}").Order(),
                    .. PlayerStateUnits.UnitInstances.Select(unit => $"{unit.UnitStateType.UnitType} {unit.Level}"),
                    .. CurrentTownsLoader.AllTowns.Select(town => $"{town.Config.TownID} {town.CurrentOwner}").Order(),
                ]
            )
        );

    /// <summary>Of the clock, the dice, and what each node is and says. It rolls the dice, so take it last.</summary>
    public static string OfStage()
    {
        // Places are left out: scenery is scattered by the dice for looks, which drawing also rolls.
        var state = new StringBuilder($"{Clock.Time} {Chance.Rules.Value} {Chance.Shuffles.Value} {Input.Pointer}");
        foreach (var node in Stage.FindAll<Node>())
            state.AppendLine($"{node} {node.IsShown} {(node as Text)?.Value}");
        return Of(state.ToString());
    }
}
