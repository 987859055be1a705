using static HM.HMManager;

namespace Hallowmark.Playtesting;

/// <summary>Lets a player play until the run has ended and the title is back, and watches that the game gets somewhere.</summary>
public sealed class WholeRun(Playtest game, Player player)
{
    private const float SecondsBetweenMoves = 0.4f;

    // Going round in circles is progress of a kind, so there are limits to that too.
    private const float LongestTurn = 3600;
    private const int MostTurns = 200;

    private (int Mark, double Since) progress = (0, game.Seconds);
    private (int Number, double Since) turn = (0, game.Seconds);
    private int turnsPlayed;

    /// <summary>Another may take over at any point.</summary>
    public Player Player { get; set; } = player;

    /// <summary>"won" or "lost"; null until the ending.</summary>
    public string? Outcome { get; private set; }

    /// <summary>How the run was lost.</summary>
    public EndingsManager.EndingCause? Cause { get; private set; }

    public Chronicle Chronicle { get; } = new();

    public bool IsOver => Outcome is not null && Stage.SceneName == nameof(Scene.Start);

    /// <summary>Whether this many turns are behind, and saved. Never, when there is no number.</summary>
    public static bool HasPlayed(int? turns) => PlayerState.TURN_NUMBER >= turns && MeditateManager.I is not null;

    /// <param name="until">Stops the run early.</param>
    /// <exception cref="StalledException"/>
    public WholeRun Play(Func<bool>? until = null)
    {
        while (!IsOver && until?.Invoke() != true)
        {
            Player.Move();
            game.Run(SecondsBetweenMoves);
            WatchForTheEnd();
            if (Outcome is null)
                Chronicle.Observe();
            WatchForAStall();
        }
        return this;
    }

    private static int ProgressMark() =>
        HashCode.Combine(
            Stage.SceneName,
            RulePicker.I?.NewAvailableChoices,
            PiazzaManager.I?.State,
            ConfrontationManager.I is { } battle ? (battle.State, BattlePlay.PointsOnTheField()) : default,
            PartySceneManager.I?.State,
            CutSceneManager.I?.Endings.State
        );

    private void WatchForTheEnd()
    {
        if (Stage.SceneName == nameof(Scene.WinningCutScene))
            Outcome = "won";
        else if (CutSceneManager.I is { } story && TurnState.State == TurnState.CurrentState.END)
            (Outcome, Cause) = ("lost", story.Endings.Cause);
    }

    private void WatchForAStall()
    {
        if (ProgressMark() is var mark && mark != progress.Mark)
            progress = (mark, game.Seconds);
        if (PlayerState.TURN_NUMBER != turn.Number)
            (turn, turnsPlayed) = ((PlayerState.TURN_NUMBER, game.Seconds), turnsPlayed + 1);
        if (
            game.Seconds - progress.Since > Playtest.StallSeconds
            || game.Seconds - turn.Since > LongestTurn
            || turnsPlayed > MostTurns
        )
            throw new StalledException(
                $"Stalled in {Stage.SceneName} {ConfrontationManager.I?.State} after {turn.Number} turns, by {game.Hands}. "
                    + $"Usable: {string.Join(", ", game.Buttons().Select(button => button.Node.Name))}"
            );
    }
}
