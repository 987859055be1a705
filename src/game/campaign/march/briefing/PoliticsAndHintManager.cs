/*
 * Runs the briefing as a small state machine: Advance and Previous move the state, and Tick opens
 * the page that belongs to it. Each page goes through TurnTo, which shows it alone and writes the
 * title, and then fills the nodes that BriefingLayout stored in the fields. From UNDEFINED,
 * Advance opens the first page; from the last page it closes the briefing. Close, also reached by
 * Skip and the modal's back action, passes the power bonuses to MarchManager and lets it offer the
 * units.
 */
using static HM.ConfrontationHinter;
using static HM.PoliticsAndHintManager.PoliticInfluenceState;

namespace HM;

/// <summary>The briefing before a march: the order's units, its powers in this fight, and advice about the town.</summary>
public sealed class PoliticsAndHintManager : Singleton<PoliticsAndHintManager>
{
    /// <summary>
    /// The order is the order of the pages, since Advance and Previous step through it by adding or
    /// taking one. UNDEFINED must stay first: it is the starting value and means that no page is
    /// chosen.
    /// </summary>
    public enum PoliticInfluenceState
    {
        UNDEFINED,
        UNITS,
        POWERS,
        HINTS,
    }

    /// <summary>A card of advice, with one picture or a pair.</summary>
    public sealed record Hint(HintType Type, string Title, string Description, string From, string? To = null);

    /// <summary>A kind of follower with a figure on it.</summary>
    public sealed record Slot(Hotspot Tile, Sprite Picture, Text Count);

    /// <summary>How the order's personality changes one power.</summary>
    public sealed record Influence(Sprite Arrow, Text Delta);

    private const string TitleId = "BRIEFING_TITLE";

    // Set by the layout.
    public Node AllPanels = null!;
    public Text Title = null!;
    public SpriteButton OkButton = null!;
    public SpriteButton PreviousButton = null!;
    public Node UnitsPanel = null!;
    private const float LargestTiles = 1.6f;

    /// <summary>
    /// The layout passes these two arrays, and the three influences below, as out arguments. C#
    /// does not accept a property there, so they have to stay fields.
    /// </summary>
    public Slot[] CurrentIcons = [];
    public Slot[] AllFriendsIcons = [];

    /// <summary>Stands in the empty shelf when the Rule draws no new units.</summary>
    public Text NobodyNew = null!;

    /// <summary>How many may march, which the order's size decides.</summary>
    public Text Muster = null!;
    public Node ConfrontationPanel = null!;
    public Sprite PersonalityIcon = null!;
    public Text PersonalityDescription = null!;
    public Influence Bless = null!;
    public Influence Curse = null!;
    public Influence Trance = null!;
    public Node HintPanel = null!;
    public HintDrawer[] Hints = [];

    private PoliticInfluenceState state;

    public void Advance()
    {
        if (state == HINTS)
            Close();
        else
            state++;
        // After Close the state is UNDEFINED, for which Tick has no case, so nothing opens again.
        Tick();
    }

    public void Previous()
    {
        // The guard keeps the state from falling below the first value. On the units page TurnTo
        // disables the button that leads here.
        if (state != UNDEFINED)
            state--;
        Tick();
    }

    public void Tick()
    {
        switch (state)
        {
            case UNITS:
                OpenUnits();
                break;
            case POWERS:
                OpenPowers();
                break;
            case HINTS:
                OpenHints();
                break;
        }
    }

    public void Skip()
    {
        // Set before Close, so the flag already holds when OfferUnits runs.
        PlayerState.TutorialMarchSkip = true;
        Close();
    }

    public void Close()
    {
        state = UNDEFINED;
        AllPanels.Active = false;

        // The bonuses are worked out here and not on the powers page, so they reach the march even
        // when that page was never opened.
        var (march, (bless, curse, trance)) = (MarchManager.I, PlayerStatePersonality.GetPersonalityDeltas());
        (march.BlessBonus.Value, march.CurseBonus.Value, march.TranceBonus.Value) = (
            Signed(bless),
            Signed(curse),
            Signed(trance)
        );
        march.OfferUnits();
    }

    protected override void GiveWay() => Node.Destroy();

    /// <summary>
    /// Gives 3 as "+3", -2 as "-2" and 0 as a plain "0".
    /// </summary>
    private static string Signed(int delta) => $"{delta:+0;-0;0}";

    /// <summary>
    /// Pairs slots with kinds in order and stops when either runs out. The sign goes before the
    /// figure: '×' for units held, '+' for those that may join.
    /// </summary>
    private static void Fill(Slot[] slots, IEnumerable<KeyValuePair<UnitState.Type, int>> amounts, char sign)
    {
        var shown = 0;
        foreach (var (slot, (type, amount)) in slots.Zip(amounts))
        {
            slot.Picture.ShowPicture(Portrait.Front(type));
            slot.Count.Value = $"{sign}{amount}";
            slot.Tile.SpriteButton.TooltipContent = HMManager.I.Units.GetUnitByType(type)!.Description();
            slot.Tile.Active = true;
            shown++;
        }
        // A row or less would sit small in the middle of its box, so it grows to fill the width, within reason.
        if (slots is [{ Tile.Parent: { } tiles }, ..])
        {
            // Four kinds take 4 × 126 = 504, and 740 / 504 gives a scale of about 1.47. Three
            // would give 1.96 and are held at 1.6; six would give 0.98 and stay at 1. Counting at
            // least one keeps an empty shelf from dividing by zero.
            var row = Math.Clamp(shown, 1, BriefingLayout.TilesInARow) * BriefingLayout.TileStep;
            tiles.Scale = new(Math.Clamp(BriefingLayout.ShelfWidth / row, 1, LargestTiles));
        }
    }

    private static void Show(Influence influence, int delta)
    {
        influence.Delta.Value = Signed(delta);
        influence.Arrow.Picture = Pictures.Get(delta > 0 ? "icons/arrow-up" : "icons/arrow-down");
        // With no change the arrow is hidden, so the picture chosen above does not matter for 0.
        influence.Arrow.Active = delta != 0;
    }

    private static void Show(HintDrawer card, Hint? hint)
    {
        card.Panel.Active = hint is not null;
        if (hint is null)
            return;

        // Cards are used again at each opening, so the pictures of the last hint are put away
        // before the new ones are chosen.
        card.UniqueIcon.Active = card.FirstIcon.Active = card.SecondIcon.Active = false;
        card.UnitFirstIcon.Active = card.UnitSecondIcon.Active = card.FullText.Active = false;
        (card.HintTitle.Value, card.LeftText.Value, card.LeftText.Active) = (hint.Title, hint.Description, true);

        var versus = card.CustomBg.Active = hint.Type == HintType.CONFRONTATION_HINT_STRONG_VS;
        // A hint without a second picture uses the single icon. A pair goes to the unit icons for
        // a STRONG_VS hint and to the plain icons otherwise, as with the two badges of the
        // balance.
        if (hint.To is null)
        {
            card.UniqueIcon.ShowPicture(hint.From);
            return;
        }
        (versus ? card.UnitFirstIcon : card.FirstIcon).ShowPicture(hint.From);
        (versus ? card.UnitSecondIcon : card.SecondIcon).ShowPicture(hint.To);
    }

    private void OpenUnits()
    {
        TurnTo(UnitsPanel, Label.CONFRONTATION_HINT_TYPES);
        // PARAM_1 is set before the label is fetched, so that the limit is in place when the text
        // is worded. The layout's own wording of this label is replaced here.
        QuillaneVars.PARAM_1 = MarchManager.SayTheLimit();
        Muster.Value = QuillaneI18n.TLabel(Label.CONFRONTATION_HINT_CONVERSION_SUBTITLE);
        // Kinds with a count of zero are dropped, so that a pool of nothing but zeros is empty and
        // NobodyNew shows. The dictionary also fixes the result for both uses below.
        var pool = FollowerChanges.CalledFor().Where(kind => kind.Count > 0).ToDictionary();
        Fill(CurrentIcons, PlayerStateUnits.UnitInstances.CountBy(unit => unit.UnitStateType.UnitType), '×');
        Fill(AllFriendsIcons, pool, '+');
        NobodyNew.Active = pool.Count == 0;
    }

    private void OpenPowers()
    {
        TurnTo(ConfrontationPanel, Label.CONFRONTATION_HINT_INFLUENCE);
        var personality = PlayerStatePersonality.ComputePersonality();
        // A personality without a consistent main trait leaves the icon as it is, which at first
        // is the layout's quill.
        if (personality is { Type: PlayerStatePersonality.PersonalityType.CONSISTENT, MainTrait: { } trait })
            PersonalityIcon.ShowPicture(
                HMManager.I.PersonalityConfigs.GetSpriteForPersonality(trait, SpritesForPersonalities.ImageType.FILLED)
            );
        PersonalityDescription.Value = personality.Description();

        var (bless, curse, trance) = PlayerStatePersonality.GetPersonalityDeltas();
        Show(Bless, bless);
        Show(Curse, curse);
        Show(Trance, trance);
    }

    private void OpenHints()
    {
        TurnTo(HintPanel, Label.CONFRONTATION_HINT_CONVERSION);
        var hints = GenerateHint();
        // Past the end of the list ElementAtOrDefault gives null, and Show hides that card: five
        // hints leave the sixth card off.
        foreach (var (i, card) in Hints.Index())
            Show(card, hints.ElementAtOrDefault(i));
    }

    private void TurnTo(Node page, Label title)
    {
        MarchManager.I.ShowControls(false);
        foreach (var each in new[] { UnitsPanel, ConfrontationPanel, HintPanel })
            each.Active = each == page;
        AllPanels.Active = true;
        PreviousButton.EnableOrDisable(page != UnitsPanel);

        // An earlier title may still be writing itself out when the page is turned. It is stopped
        // by its id first, or two reveals would write to the same text.
        Tweens.Kill(TitleId);
        TFX.RevealCharacters(
            new(Title, QuillaneI18n.TLabel(title), TFX.WriteSpeedSlow, TFX.InducedPause) { TweenID = TitleId }
        );
    }
}
