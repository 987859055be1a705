/*
 * Runs one meeting on the road, from the choice of a visitor to the moment the column walks on.
 * IsThereACharacterVisiting must come first, since it sets Current, which the rest reads.
 * ShowCharacterIntro then fills and opens the panel, an answer goes through ShowCharacterFeedback
 * to Bargain, which changes the run, and CloseMeeting sends the march forward. The flags that stop
 * a second answer and a second close are not reset, so an instance serves a single meeting.
 */
using static HM.MarchManager;
using static HM.Storybook;

namespace HM;

/// <summary>A notable stops the column with one offer. Each comes at most once in a run.</summary>
public sealed class MeetingManager : Singleton<MeetingManager>
{
    /// <summary>One of the illusionist's three cups.</summary>
    public sealed record Illusion(Sprite Picture, Button AcceptButton);

    public const int Illusions = 3;

    /// <summary>
    /// With 4 chapters told nobody comes yet; from the fifth on somebody may.
    /// </summary>
    private const int QuietChapters = 4;

    // A dash says that nothing changes, as it does in an empty row of a unit card; dots read as a sum still to come.
    private const string NoChange = "–";

    private static readonly LabelFamily Names = LabelFamily.Of("MEETING_{0}_NAME", CharacterVisit.NONE);
    private static readonly LabelFamily Intros = LabelFamily.Of("MEETING_{0}", CharacterVisit.NONE) with
    {
        DropCap = true,
    };
    private static readonly LabelFamily Questions = LabelFamily.Of("MEETING_{0}_QUESTION", CharacterVisit.NONE);
    private static readonly LabelFamily Acceptances = LabelFamily.Of("MEETING_{0}_YES", CharacterVisit.NONE);
    private static readonly LabelFamily Refusals = LabelFamily.Of("MEETING_{0}_NO", CharacterVisit.NONE);

    /// <summary>In a development build, this one visits whatever the state of the run.</summary>
    public CharacterVisit ForceACharacter;

    // Set by the layout.
    public Node RootPanel = null!;
    public FoodCounter MeetFoodCounter = null!;
    public Sprite Character = null!;
    public Text CharacterName = null!;
    public DropCapParagraph IntroText = null!;
    public Node Intro = null!;
    public Text QuestionText = null!;
    public Node IntroOffersContainer = null!;
    public Sprite IconFood = null!;
    public Sprite IconCharisma = null!;
    public Sprite IconItemType = null!;
    public Button AcceptButton = null!;
    public Button RefuseButton = null!;
    public Button WalkOnButton = null!;
    public Node WaitingFollowers = null!;
    public Node IllusionistUnits = null!;
    public Illusion[] IllusionistOffers = [];
    public Node Feedback = null!;
    public Text FeedbackText = null!;
    public Sprite FollowersReaction = null!;
    public Gauge FoodFxNumber = null!;
    public Gauge CharismaFxNumber = null!;

    /// <summary>
    /// Set by the cup that is chosen. For other visitors it keeps its default, which Bargain.Accept
    /// passes over.
    /// </summary>
    private UnitState.Type selectedType;
    private Tween? halting;
    /// <summary>
    /// Stops a second press from striking the bargain again and paying its price twice.
    /// </summary>
    private bool showing;
    private bool closingMeeting;

    /// <summary>
    /// Left as it was when nobody comes, so callers should go by what IsThereACharacterVisiting
    /// returns.
    /// </summary>
    public CharacterVisit Current { get; private set; }

    /// <summary>Up to three kinds of follower that the Rule has not drawn, at random.</summary>
    public static List<UnitState.Type> TypesThatCanBeDeluded()
    {
        // The kinds are shuffled before the first three are taken, or the same ones would turn up
        // each time. Each call draws afresh, so only the count carries over from Candidates to
        // OfferIllusions, not the kinds.
        var amounts = PlayerState.GetAllUnitAmounts();
        var types = amounts.Keys.ToList();
        TT.Shuffle(types);
        return [.. types.Where(type => type != UnitState.Type.CAVALIERS_ORDER && amounts[type] <= 0).Take(Illusions)];
    }

    /// <summary>Those who have not come yet, and would find the order worth stopping.</summary>
    public static List<CharacterVisit> Candidates()
    {
        // The bounds are strict: the bard, whose fee is 5, comes from 5 loaves up, and the bishop,
        // who takes 10, from 11.
        var (food, hasItem) = (PlayerState.CurrentFood, PlayerState.GetPlayerInventory().Count > 0);
        (CharacterVisit Who, bool Comes)[] visitors =
        [
            (CharacterVisit.BARD, food > 4),
            (CharacterVisit.BANKER, food > 5),
            (CharacterVisit.BISHOP, food > 10),
            (CharacterVisit.MERCHANT, hasItem),
            (CharacterVisit.CIOMPI, hasItem),
            (
                CharacterVisit.DONKEY,
                food > 10 && !PlayerState.CREATED_OWN_ORDER && !PlayerState.CREATED_OWN_ORDER_ISDONKEYS
            ),
            (CharacterVisit.ILLUSIONIST, PlayerState.CurrentCharisma > 5 && TypesThatCanBeDeluded().Count == Illusions),
        ];
        return
        [
            .. visitors
                .Where(visitor => visitor.Comes)
                .Select(visitor => visitor.Who)
                .Except(StoryState.CharacterVisited),
        ];
    }

    /// <summary>
    /// Asking has a cost: a visitor picked here is marked as having come, even if he is then
    /// refused, so ask once for each possible meeting. A forced visitor skips the quiet chapters
    /// and the candidates, and is not marked.
    /// </summary>
    public CharacterVisit IsThereACharacterVisiting()
    {
        // The merchant's offer reads the first item of the inventory, which would fail on an empty
        // one.
        if (ForceACharacter == CharacterVisit.MERCHANT && PlayerState.GetPlayerInventory().Count == 0)
            ForceACharacter = CharacterVisit.BARD;
        if (BuildKind.IsDevelopment && ForceACharacter != CharacterVisit.NONE)
            return Current = ForceACharacter;

        // The list pattern matches one candidate or more, so the pick below has something to
        // choose from.
        if (StoryState.NumberOfChapters() <= QuietChapters || Candidates() is not [_, ..] candidates)
            return CharacterVisit.NONE;
        StoryState.CharacterVisited.Add(Current = Chance.Rules.Pick(candidates));
        return Current;
    }

    public void ShowCharacterIntro()
    {
        ShowFood(from: PlayerState.CurrentFood);
        Character.ShowPicture(PictureNames.In("visitors", Current));
        Announce();
        // For the merchant this puts the item's name in QuillaneVars.PARAM_1, so it runs before
        // the texts are fetched.
        ShowWhatIsAsked();

        CharacterName.Value = Names.Text(Current);
        IntroText.Value = Intros.Text(Current);
        QuestionText.Value = Questions.Text(Current);
        RefuseButton.Text.Value = Refusals.Text(Current);
        if (Current == CharacterVisit.ILLUSIONIST)
            OfferIllusions();
        else
            AcceptButton.Text.Value = Acceptances.Text(Current);

        RootPanel.Active = true;
        HMAudioManager.I.MuffleOn();
        // The march is paused a little after the panel opens, and the tween is kept so that
        // CloseMeeting can call it off.
        halting = this.After(1, MarchManager.I.DeployRoot.Pause);
    }

    public void ShowCharacterFeedback(bool accept)
    {
        if (showing)
            return;
        showing = true;

        // Read before the bargain, which changes the store at once. A tithe paid from 12 loaves
        // makes the counter run from 12 to 2, while the gauge shows -10.
        var foodBefore = PlayerState.CurrentFood;
        var bargain = accept ? Bargain.Accept(Current, selectedType) : Bargain.Refuse(Current);
        (Intro.Active, Feedback.Active) = (false, true);
        // The answer has gone with the ring; by the keys it comes to the one way on.
        SelectablesGroupManager.FocusWhenInReach(WalkOnButton.SpriteButton);
        Character.ShowPicture(PictureNames.In("visitors", Current) + (accept ? "-yes" : "-no"));
        FollowersReaction.ShowPicture(
            bargain.Mood switch
            {
                Bargain.Reaction.Yes => "road/followers-glad",
                Bargain.Reaction.No => "road/followers-sad",
                _ => "road/followers-unmoved",
            }
        );

        // A gain of 2 reads +2 and a loss of 10 reads -10; a figure that is null gets the dash,
        // and no sparkle below.
        FoodFxNumber.Value = bargain.Food?.ToString("+0;-0") ?? NoChange;
        CharismaFxNumber.Value = bargain.Charisma?.ToString("+0;-0") ?? NoChange;
        if (bargain.Charisma is not null)
            CharismaFx();
        if (bargain.Food is not null)
        {
            FoodFx();
            ShowFood(from: foodBefore);
        }
        MenuManager.I.DoUpdate();

        TFX.RevealCharacters(
            new(FeedbackText, Say(bargain.Feedback, bargain.Detail ?? ""), TFX.WriteSpeedSlow, TFX.InducedPause)
        );
        IntroText.Body.ColourTo(Colour.White.WithAlpha(0.25f), 1);
    }

    public void CloseMeeting()
    {
        if (closingMeeting)
            return;
        closingMeeting = true;

        // Without this, a meeting closed before the delay is over would pause the column after it
        // had set off again.
        halting?.Kill();
        RootPanel.Active = false;
        ConfrontationManager.I.Forwarding = false;
        ConfrontationManager.I.Forward();
        HMAudioManager.I.MuffleOff();
    }

    public void CharismaFx() => CharismaFxNumber.Sparkle();

    public void FoodFx() => FoodFxNumber.Sparkle();

    /// <summary>
    /// The layout hangs the panel on this same node, so it goes together with the manager.
    /// </summary>
    protected override void GiveWay() => Node.Destroy();

    /// <summary>
    /// On arrival both ends are the present store, so the count has nowhere to run; after a bargain
    /// it starts from the old one.
    /// </summary>
    private void ShowFood(int from) =>
        MeetFoodCounter.ShowFoodEvolved(
            from,
            PlayerState.CurrentFood,
            FoodCounter.Modality.SHOW_HOW_MANY_HAVE,
            null,
            0.03f
        );

    private void Announce()
    {
        // The donkeys and the illusionist have no tune and arrive in silence.
        var tune = Current switch
        {
            CharacterVisit.BANKER => "MEET_BANKER",
            CharacterVisit.MERCHANT => "MEET_MERCHANTS",
            CharacterVisit.BISHOP => "MEET_BISHOP",
            CharacterVisit.BARD => "MEET_BARD",
            CharacterVisit.CIOMPI => "MEET_CIOMPI",
            _ => null,
        };
        if (tune is not null)
            HMAudioManager.PlayFx(tune);
    }

    private void ShowWhatIsAsked()
    {
        // The plate beside the picture shows what hangs on the answer, for every visitor who names a price.
        IconFood.Active = Current is CharacterVisit.BANKER or CharacterVisit.BARD or CharacterVisit.DONKEY;
        IconCharisma.Active = Current is CharacterVisit.BISHOP or CharacterVisit.CIOMPI;
        if (Current is CharacterVisit.MERCHANT)
        {
            // The first item is also the one that Bargain takes when the merchant is accepted, so
            // the picture matches what is sold.
            var item = HMManager.I.ItemConfiguration.GetItemById(PlayerState.GetPlayerInventory()[0].ItemId);
            IconItemType.ShowPicture(item.Icon);
            QuillaneVars.PARAM_1 = ItemsConfig.Names.Text(item.ID);
        }
        // The illusionist lights none of the icons, so the plate stays away and leaves its place
        // to the cups.
        IntroOffersContainer.Active = IconFood.Active || IconCharisma.Active || IconItemType.Active;
    }

    private void OfferIllusions()
    {
        (AcceptButton.Active, WaitingFollowers.Active, IllusionistUnits.Active) = (false, false, true);
        // Zip stops at the shorter list. Candidates lets the illusionist come only when three
        // kinds are free, which gives each cup one.
        foreach (var (offer, type) in IllusionistOffers.Zip(TypesThatCanBeDeluded()))
        {
            offer.Picture.ShowPicture(Portrait.Front(type));
            offer.AcceptButton.Text.Value = Say(
                Label.MEETING_ILLUSIONIST_YES,
                QuillaneI18n.TLabelFromString($"{type}")
            );
            offer.AcceptButton.SpriteButton.onClick = () =>
            {
                // The kind must be stored first, because ShowCharacterFeedback hands it to the
                // bargain.
                selectedType = type;
                ShowCharacterFeedback(accept: true);
            };
        }
    }
}
