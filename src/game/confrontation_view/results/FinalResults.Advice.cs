/*
 * Chooses what the two hint cards on the sheet of results say. Advise searches Tactics twice, for
 * a tactic that was used and for one that was not, and shows its praise or its advice; when
 * nothing is left to mention, a general text and the pet's picture take their place. Tactics is
 * built anew at each reading, so it carries the flags as they stand at that moment.
 * FirstUnmentioned also records what it finds in one of two sets in PlayerState, so calling it
 * again gives a different answer.
 */
namespace HM;

// The pet's two cards: praise for something the player did, and a word about something he did not. Each is said once, ever.
public sealed partial class FinalResults
{
    /// <summary>
    /// The names of these flags are also their keys in PlayerState's sets, through nameof in
    /// Tactics. A renamed flag gets a new key, and a tactic mentioned under the old one would be
    /// brought up again. A new flag needs an entry in Tactics, or neither card can speak of it.
    /// </summary>
    public bool USED_VS;
    public bool USED_DEPLOY_SYNERGY;
    public bool USED_SET_POSITIONS;
    public bool USED_SET_TARGETS;
    public bool USED_BLESS;
    public bool USED_CURSE;
    public bool USED_MAGIC_ITEMS;
    public bool USED_TRANCE;
    public bool USED_LAUNCHERS;
    public bool USED_MOVE;
    public bool USED_PLATFORM;
    public bool USED_CONTROL;
    public bool USED_RUN_AWAY;
    public bool USED_SPEED_UP;

    /// <summary>
    /// Shows a praise, or, when none is left to give, a line about there being no reward, worded
    /// differently for victory and defeat.
    /// </summary>
    public HintDrawer NicelyDone = null!;
    /// <summary>
    /// Shows advice on a tactic left unused. The outcome of the battle does not limit the choice
    /// here, as RingsFalseInDefeat holds back praise only.
    /// </summary>
    public HintDrawer Suggestion = null!;

    /// <summary>In the order in which they are worth mentioning.</summary>
    private Tactic[] Tactics =>
        [
            new(nameof(USED_VS), USED_VS, Label.BATTLE_END_SPECIAL, Label.BATTLE_END_SPECIAL_NOT, "icons/attack"),
            new(
                nameof(USED_DEPLOY_SYNERGY),
                USED_DEPLOY_SYNERGY,
                Label.BATTLE_END_SYNERGY,
                Label.BATTLE_END_SYNERGY_NOT,
                "icons/followers"
            ),
            new(
                nameof(USED_SET_POSITIONS),
                USED_SET_POSITIONS,
                Label.BATTLE_END_SET_POSITIONS,
                Label.BATTLE_END_SET_POSITIONS_NOT,
                "icons/march"
            ),
            new(
                nameof(USED_SET_TARGETS),
                USED_SET_TARGETS,
                Label.BATTLE_END_SET_TARGETS,
                Label.BATTLE_END_SET_TARGETS_NOT,
                "icons/target"
            ),
            new(
                nameof(USED_BLESS),
                USED_BLESS,
                Label.BATTLE_END_USED_BLESS,
                Label.BATTLE_END_USED_BLESS_NOT,
                "icons/bless",
                RingsFalseInDefeat: true
            ),
            new(
                nameof(USED_CURSE),
                USED_CURSE,
                Label.BATTLE_END_USED_CURSE,
                Label.BATTLE_END_USED_CURSE_NOT,
                "icons/curse"
            ),
            new(
                nameof(USED_MAGIC_ITEMS),
                USED_MAGIC_ITEMS,
                Label.BATTLE_END_USED_MAGIC_ITEMS,
                Label.BATTLE_END_USED_MAGIC_ITEMS_NOT,
                "icons/throw"
            ),
            new(
                nameof(USED_TRANCE),
                USED_TRANCE,
                Label.BATTLE_END_USED_TRANCE,
                Label.BATTLE_END_USED_TRANCE_NOT,
                "icons/trance",
                RingsFalseInDefeat: true
            ),
            new(
                nameof(USED_LAUNCHERS),
                USED_LAUNCHERS,
                Label.BATTLE_END_USED_LAUNCHERS,
                Label.BATTLE_END_USED_LAUNCHERS_NOT,
                "icons/range"
            ),
            new(nameof(USED_MOVE), USED_MOVE, Label.BATTLE_END_MOVE, Label.BATTLE_END_MOVE_NOT, "icons/hint-move"),
            new(
                nameof(USED_PLATFORM),
                USED_PLATFORM,
                Label.BATTLE_END_PLATFORMS,
                Label.BATTLE_END_PLATFORMS_NOT,
                "icons/arrow-up"
            ),
            new(
                nameof(USED_CONTROL),
                USED_CONTROL,
                Label.BATTLE_END_USED_CONTROL,
                Label.BATTLE_END_USED_CONTROL_NOT,
                "icons/lock"
            ),
            new(
                nameof(USED_RUN_AWAY),
                USED_RUN_AWAY,
                Label.BATTLE_END_RUNAWAY,
                Label.BATTLE_END_RUN_AWAY_NOT,
                "icons/run-away"
            ),
            new(
                nameof(USED_SPEED_UP),
                USED_SPEED_UP,
                Label.BATTLE_END_SPEED_UP,
                Label.BATTLE_END_SPEED_UP_NOT,
                "icons/speed",
                RingsFalseInDefeat: true
            ),
        ];

    /// <summary>
    /// The id ends in _HELP, or in _HELP_SKIN while a skin is in use. The profile icon serves when
    /// the configuration has no sprite of that id.
    /// </summary>
    private static string PetPicture =>
        HMManager.I.UISpritesConfig.GetSpriteByIDOrDefault(
            $"PET_{QuillaneVars.PET_CHOSEN}_HELP{(PlayerSettingsUI.UsingSkin() ? "_SKIN" : "")}",
            "icons/profile"
        );

    /// <summary>After a defeat the praise is for what was done well all the same, and never for what failed.</summary>
    private void Advise(bool won)
    {
        // The set is asked last, because Add also records the key. Say the battle is lost,
        // USED_VS, USED_BLESS and USED_CURSE are true, and only USED_VS was praised before. Add
        // turns USED_VS down, USED_BLESS is passed over for the defeat without being recorded, and
        // USED_CURSE is praised. The blessing can thus still be praised after a later victory.
        var praised = FirstUnmentioned(used: true, PlayerState.ConfrontationActionsUsed, won);
        NicelyDone.Show(
            won ? Label.BATTLE_END_NICELY : Label.BATTLE_END_EVEN_SO,
            praised?.Praise ?? (won ? Label.BATTLE_END_NO_REWARD : Label.BATTLE_END_NO_REWARD_LOST),
            praised?.Picture ?? PetPicture
        );
        // Has a set of its own, so a tactic praised after one battle can still be suggested after
        // another in which it was not used. Within one battle a tactic cannot land on both cards,
        // since its flag is either true or false.
        var missed = FirstUnmentioned(used: false, PlayerState.ConfrontationActionsSuggested, won);
        Suggestion.Show(
            Label.BATTLE_END_HINT,
            missed?.Advice ?? Label.BATTLE_END_ALL_HINTS,
            missed?.Picture ?? PetPicture
        );
    }

    /// <summary>The one it finds counts as mentioned from now on.</summary>
    private Tactic? FirstUnmentioned(bool used, HashSet<string> mentioned, bool won) =>
        Array.Find(
            Tactics,
            tactic => tactic.Used == used && (won || !used || !tactic.RingsFalseInDefeat) && mentioned.Add(tactic.Key)
        );

    /// <param name="RingsFalseInDefeat">
    /// Its praise says that the thing worked, or that haste was welcome, which a defeat gives the lie to: it waits for a
    /// victory.
    /// </param>
    private sealed record Tactic(
        string Key,
        bool Used,
        Label Praise,
        Label Advice,
        string Picture,
        bool RingsFalseInDefeat = false
    );
}
