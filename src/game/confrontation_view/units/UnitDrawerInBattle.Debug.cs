/*
 * Composes a unit's debug texts. OnUpdate calls RefreshDebug at most once every RefreshSeconds,
 * and only outside production; it rewrites UnitDebug each time, then fills the balloon with the
 * lines that AnimDebug and LogDebug ask for, hiding it when there are none.
 */
using static HM.UnitMind.Strategy;

namespace HM;

public sealed partial class UnitDrawerInBattle
{
    /// <summary>All about the unit and its mind, for the debugger's watch window.</summary>
    public string UnitDebug = "";
    public string LatestEnemy = "-";

    /// <summary>
    /// RefreshDebug fills it without Say, so it does not join the spoken balloons: it rises clear
    /// of them, but they make no room for it.
    /// </summary>
    public SpeechBalloon DebugBalloon { get; } = new(wrapsAt: 0);

    private static string Start(string text, int letters) => text[..Math.Min(letters, text.Length)];

    private static string Initials(UnitStateInstance unit) => Start(unit.UnitStateType.Description(), 3);

    private static string ShortName(UnitMind.Strategy strategy) =>
        strategy switch
        {
            PURSUING_ENEMY => "CHASE",
            KEEP_HAMMERING => "HIT",
            KEEP_THROWING => "LAUNCH",
            CONQUER_ELEVATION => "ELEV",
            MOVE_TO_THROW_FROM_UNATTACKED => "MOV>LAUN",
            MOVE_TO_THROW_UNIMPEDED => "MOV>FREE",
            REPAIR_BEHIND_FOUNTAIN => "BEHIND",
            _ => "---",
        };

    /// <summary>
    /// The first case that holds wins, so the order matters: with no scored enemies, null or empty,
    /// an attacked unit goes unmentioned. That test also binds the enemy used by the last case.
    /// </summary>
    private static string Status(UnitStateInstance unit) =>
        unit.InDefensiveTrance ? "DEF TRN"
        : unit.Mind.Uss?.EnemiesScored is not [var first, ..] ? "NO ENEM"
        : unit.Mind.Attacked is { } attacked ? "-> " + Initials(attacked)
        : unit.Mind.TargetAtSetup is { } cell ? $"TRG {cell.CellX} {cell.CellY}"
        : "ENM " + Initials(first.Enemy);

    private void RefreshDebug()
    {
        if (Usi is not { Mind: var mind } unit)
            return;
        UnitDebug =
            $"{unit.GetDescriptionAndState()}latestEnemy: {LatestEnemy}\n{UnitMindHelper.DetailedInfo(mind, mind.Uss)}";

        // Null once all members have fallen; the state then prints as nothing.
        var member = SampleActiveMember();
        var lines = new List<string>();
        // Keeps the clip name's last ten characters: one of 14 is cut from index 4, a shorter one
        // stays whole.
        if (AnimDebug && member?.AnimationInstanceSkeleton?.Playing() is { } clip)
            lines.Add($"CODE: {Start($"{member.CurrentState}", 4)}\nINST: {clip[Math.Max(0, clip.Length - 10)..]}");
        if (LogDebug)
        {
            lines.Add($"{Initials(unit).ToUpperInvariant()} <{ShortName(mind.CurrentStrategy)}>\n{Status(unit)}");
            lines.Add("AS " + Start($"{member?.CurrentState}", 3));
        }
        (DebugBalloon.Text.Value, DebugBalloon.Active) = (string.Join('\n', lines), lines.Count > 0);
    }
}
