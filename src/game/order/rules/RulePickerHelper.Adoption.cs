/*
 * Carries a picked answer from the press on a wall to the next question or the closing blessing.
 * AdoptAnswer stops the running drawing, gives the feedback, records the answer in
 * TempChosenAnswers and continues in GoOn, directly or once an offer has closed.
 * NewAvailableChoices decides the way from there: above zero the next rule is drawn, at zero Bless
 * speaks and reveals the complete button. The steps along this path are timers under the Drawing
 * id, so drawing another rule drops them. Meanwhile the adoptingAnswer flag turns further answers
 * away.
 */
namespace HM;

// Taking an answer: the feedback, then an offer if it makes one, then the next rule or the blessing.
public static partial class RulePickerHelper
{
    private const string ClickGuard = "FORCE_CLICKABLE";
    private const string PetRule = "some_per_picked";
    private const string BannerRule = "banner_set";

    /// <summary>
    /// Being static, it outlives a single picker, so RulePicker.OnWake clears it through Setup.
    /// </summary>
    private static bool adoptingAnswer;

    public static void Setup() => adoptingAnswer = false;

    public static void AdoptAnswer(RulePicker r, int answerIndex)
    {
        // Each press, even a refused one, starts the 1.2 seconds afresh. The guard has its own id,
        // which CancelDrawing does not kill, so the flag is cleared even when the steps that would
        // have cleared it were dropped.
        Tweens.Kill(ClickGuard);
        r.After(1.2f, Setup, ClickGuard);
        if (adoptingAnswer)
        {
            r.Walls[answerIndex].SpriteButton.Refuse();
            return;
        }
        adoptingAnswer = true;
        // The flag stays set on this way out, and the guard clears it.
        if (r.Focused is not { } rule || RulePicker.IsLocked(rule))
            return;

        var choice = rule.Choices[answerIndex];
        // This has to precede the scheduling below, because it kills the Drawing timers and would
        // take the new ones with them.
        StandStill(r);
        Approve(r, rule, answerIndex);
        ShowBadges(r, choice, r.Walls[answerIndex]);

        // Test before the write: only a first answer counts down, a changed one does not. With 5
        // rules, 3 of them from before, the count starts at 2, and the second new answer brings it
        // to 0.
        if (!r.TempChosenAnswers.ContainsKey(rule.ID))
            r.NewAvailableChoices--;
        r.TempChosenAnswers[rule.ID] = answerIndex;
        RegulamVisualizer.I.UpdateVisualization(rule.ID);
        RegulamVisualizer.I.Suspend(1);
        // At exactly 0 nothing is forced, so that the button is left for Bless to reveal.
        r.CheckCompletedAndEnableDisable(forceTurnOn: r.NewAvailableChoices < 0);

        // At 0 Bless turns the walls itself. Otherwise they are turned away at 0.3 seconds, before
        // GoOn draws the next rule at 0.81, so its answers are written while the walls are turned.
        if (r.NewAvailableChoices != 0)
            r.After(0.3f, () => TurnAway(r), Drawing);
        if (choice is { INVEST_UI: true, INVEST_UI_RESET: false } && ConditionalEventManager.TakesOffers(rule))
            r.After(0.5f, () => MakeOffer(r, rule), Drawing);
        else
            GoOn(r);
    }

    public static void ChangePetImage(RuleChoice choice)
    {
        // An id not listed here keeps the present pet, which is still shown again below.
        switch (choice.ImageParsedFromText)
        {
            case "PET_WOLF":
                QuillaneVars.PET_CHOSEN = "WOLF";
                HMAudioManager.PlayFx("WOLF_VOICE");
                break;
            case "PET_CAT":
                QuillaneVars.PET_CHOSEN = "CAT";
                HMAudioManager.PlayFx("CAT_VOICE");
                break;
            case "PET_LAMB":
                QuillaneVars.PET_CHOSEN = "LAMB";
                HMAudioManager.PlayFx("LAMB_VOICE");
                break;
        }
        var pet = RulePicker.I.SkinContainer;
        pet.ShowPet(QuillaneVars.PET_CHOSEN, isSide: true);
        TT.FindChildWithTag(pet.Node, TT.SecondObject)?.Reshow();
    }

    public static void ChangeFlagImage(string chosen) =>
        ChangeFlagImage(
            chosen switch
            {
                "FLAG_WHITE" => 0,
                "FLAG_YOU" => 1,
                _ => 2,
            }
        );

    /// <summary>0 is the white banner, 1 the founder's and 2 the pet's. Without a pet, that one is no banner at all.</summary>
    public static void ChangeFlagImage(int index)
    {
        // The pet's banner takes its name from PET_CHOSEN at the moment of the call: with "CAT",
        // index 2 gives "FLAG_CAT".
        QuillaneVars.FLAG_CHOSEN = index switch
        {
            0 => "FLAG_WHITE",
            1 => "FLAG_YOU",
            _ => "FLAG_" + QuillaneVars.PET_CHOSEN,
        };
        var r = RulePicker.I;
        r.Flag.Picture = HMManager.I.UISpritesConfig.GetSpriteByIDOrDefault(QuillaneVars.FLAG_CHOSEN, null) is { } id
            ? Pictures.Get(id)
            : null;
        r.Flag.Reshow();
        r.FlagContainer.Reshow();
    }

    private static void StandStill(RulePicker r)
    {
        CancelDrawing();
        // Killing the reveal would leave the question half written, so the whole of it is shown at
        // once.
        r.QuestionText.VisibleCharacters = int.MaxValue;
        r.EnableBrowsing(false);
        r.EnableAnswers(false);
        r.PreviewManager.HideAll();
        foreach (var wall in r.Walls)
        {
            wall.SpriteButton.UnSelected();
            wall.FinalLayout.Active = false;
        }
        // A quick reader answers before the question has had its reading time, which would have opened the book.
        OpenBook(r);
    }

    private static void Approve(RulePicker r, Rule rule, int answerIndex)
    {
        r.Skin.ShowSaint("ANIM");
        r.Skin.GetSaintAnim().Approve();
        if (rule.ID == PetRule)
            ChangePetImage(rule.Choices[answerIndex]);
        else if (rule.ID == BannerRule)
            ChangeFlagImage(rule.Choices[answerIndex].ImageParsedFromText);

        r.UpdateMaterials(answerIndex);
        HMAudioManager.PlayFx(
            answerIndex switch
            {
                0 => "ADOPT_ANSWER_1",
                1 => "ADOPT_ANSWER_2",
                _ => "ADOPT_ANSWER_3",
            }
        );
    }

    private static void ShowBadges(RulePicker r, RuleChoice choice, AnswerWall wall)
    {
        // The item badge plays only if no inventory entry came from this same choice, so picking
        // an adopted answer again does not announce its item twice.
        if (
            AnswerEffects.Item(choice) is { } item
            && !PlayerState.GetFullInventory().Exists(entry => entry.FromNodeId == choice.ChoiceQuillaneId)
        )
            r.After(
                0.5f,
                () =>
                {
                    HMAudioManager.PlayFx("ITEMS_FEEDBACK");
                    wall.ItemAdded.Play(item.Icon);
                }
            );

        // One badge at most: the first trait change that is not charisma.
        if (
            AnswerEffects.Traits(choice).Find(change => change.What != PlayerState.PersonalityConstant.CHARISMA) is
            { } trait
        )
            wall.PersChanged.Play(
                HMManager.I.PersonalityConfigs.GetSpriteForPersonality(
                    trait.What,
                    SpritesForPersonalities.ImageType.TRANSPARENT
                )
            );
    }

    private static void TurnAway(RulePicker r)
    {
        TurnWalls(r, 180);
        HMAudioManager.PlayFx("WALL_WHOOSH");
    }

    private static void MakeOffer(RulePicker r, Rule rule)
    {
        // The chain pauses here. GoOn runs only when the intro closes, so no rule is drawn behind
        // it.
        adoptingAnswer = false;
        ConditionalEventManager.I.OpenConditionalEventIntro(rule.ID, onClosed: () => GoOn(r));
    }

    private static void GoOn(RulePicker r)
    {
        if (r.NewAvailableChoices == 0)
        {
            r.QuestionText.Value = "";
            r.After(0.5f, () => Bless(r), Drawing);
        }
        else if (r.NewAvailableChoices > 0)
        {
            r.After(
                0.81f,
                () =>
                {
                    // Cleared before the move, ahead of the 1.2 second guard, so the next question
                    // can be answered as soon as its walls are enabled.
                    adoptingAnswer = false;
                    r.NextRule(autoMoved: true);
                },
                Drawing
            );
        }
    }

    /// <summary>A book that will cost charisma for its character says so before it is adopted, and how much.</summary>
    private static string Blessing(
        (PlayerStatePersonality.LatestPersonalityEvolution? Evolution, int Charisma) forecast
    ) =>
        forecast.Evolution switch
        {
            PlayerStatePersonality.LatestPersonalityEvolution.JUST_CHANGED => Storybook.Say(
                Label.MEDITATE_BLESSED_TURNS,
                -forecast.Charisma
            ),
            PlayerStatePersonality.LatestPersonalityEvolution.INCOHERENT => Storybook.Say(
                Label.MEDITATE_BLESSED_TORN,
                -forecast.Charisma
            ),
            _ => QuillaneI18n.TLabel(Label.MEDITATE_BLESSED_ENDING),
        };

    private static void Bless(RulePicker r)
    {
        r.PreviewBlocker.Active = true;
        r.PreviewManager.HideAll();
        foreach (var wall in r.Walls)
            wall.FinalLayout.Active = true;
        TurnWalls(r, 180);
        r.EnableAnswers(false);
        MeditateDirector.I.Blessed();
        Remark(r, Label.MEDITATE_REMARK_BLESSED);
        if (!r.Complete.Node.Active)
            HMAudioManager.PlayFx("BLESS_RULES");

        // The forecast covers the whole book as answered today. Where charisma is lost, Blessing
        // flips the sign, so -3 is told as 3.
        Say(
            r,
            Blessing(PlayerStatePersonality.Forecast(r.TempChosenAnswers)),
            onceRead: () =>
            {
                adoptingAnswer = false;
                // The book can be leafed through again, by its lines or by the arrows beside the walls.
                r.EnableBrowsing(true);
                // After a changed answer the button may already be out, and is then not announced
                // again.
                if (r.Complete.Node.Active)
                    return;
                // Forcing is needed while RULES_COMPLETED is false, but a rule without an answer
                // still keeps the button disabled.
                r.CheckCompletedAndEnableDisable(forceTurnOn: true);
                r.Complete.Node.PunchScale(new(0.3f, 0.3f, 0), 0.75f, vibrations: 4, elasticity: 3);
                HMAudioManager.PlayFx("BLESS_RULES_BUTTON");
            }
        );
    }
}
