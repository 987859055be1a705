/*
 * Plays four meditations and takes pictures at chosen moments: a first one, one whose answers show
 * banners, a later one with a fuller game behind it, and one that turns the leading trait. Each
 * part starts from its own gallery.Bare() and drives the game it gets by chained calls. What play
 * alone would be slow to reach is written straight into static state such as Counter, PlayerState
 * and QuillaneVars. Those writes come after Bare() and before the hover, click or Meditate call
 * whose picture should show them.
 */
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Playtesting;

/// <summary>A run's first meditation, then a later one with a full book and a full profile.</summary>
internal sealed class MeditationPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        ShootTheFirst(gallery);
        ShootTheBanners(gallery);
        ShootALaterOne(gallery);
        ShootATurn(gallery);
    }

    /// <summary>An order that settled on one trait, and a book that would turn it to a far one.</summary>
    private static void ShootATurn(Gallery gallery)
    {
        var game = gallery.Bare().WithChaptersWritten(FlowSlug.FIRSTRULES).Meditate().Begin().Run(8);
        var rule = game.AwaitQuestion();
        // Pairs an answer's index with each trait it changes and takes the first that is not
        // charisma. The index later finds both the wall to point at and the answer to give. First
        // throws if no answer changes another trait.
        var (index, trait) = rule
            .Choices.Index()
            .SelectMany(answer => AnswerEffects.Traits(answer.Item).Select(change => (answer.Index, change.What)))
            .First(found => found.What != PlayerState.PersonalityConstant.CHARISMA);
        var far = Counter.Traits.Keys.First(other => PlayerStatePersonality.Distance(other, trait) >= 2);
        // Clears the counts so that the chosen trait, at 2, is the only one ahead. A count left
        // over from the chapter already written could blur the lead.
        foreach (var counter in Counter.Traits.Values)
            counter.InRun = 0;
        Counter.Traits[trait].InRun = 2;
        PlayerStatePersonality.LatestPersonality = new(PlayerStatePersonality.PersonalityType.CONSISTENT, far);
        // The answers count as chosen before, and must do so before the mouse reaches the wall, as
        // the preview is what the next picture shows.
        rule.Choices.ForEach(answer => PlayerState.ChoicesChosen.Add(answer.ChoiceQuillaneId));
        // Walls must run in the same order as Choices, since one index serves both.
        game.MoveMouse(default).PointAt(RulePicker.I.Walls[index]).Run(1.5f);
        gallery.Shoot("preview-turn");

        // Then the trait leads by more than the rest of the book can change.
        Counter.Traits[trait].InRun = 6;
        game.Answer(answer => answer == rule.Choices[index]).AnswerTheRest().Run(3);
        gallery.Shoot("blessing-turn");
    }

    private static void ShootTheFirst(Gallery gallery)
    {
        var game = gallery.Bare().WithChaptersWritten().Meditate().Begin().Run(5);
        gallery.Shoot("first-question");
        // Any answer will do. The short run stops while the answer is still being taken.
        game.Answer(_ => true).Run(0.45f);
        gallery.Shoot("answer-taken");
        // Answers until a question's first choice carries a picture. AwaitQuestion runs on each
        // lap, so the test is made on the question now being asked, which is left unanswered for
        // the picture.
        while (game.AwaitQuestion().Choices[0].ImageParsedFromText == "")
            game.Answer(_ => true);
        game.Run(3);
        gallery.Shoot("picture-answers");
        game.AnswerTheRest().Run(1);
        gallery.Shoot("blessing");
        game.Click(Label.MEDITATE_COMPLETE).MoveMouse(default).Run(6);
        gallery.Shoot("wheel");
        game.Click(Label.BUTTON_NEXT).Run(2.5f);
        gallery.Shoot("profile-welcome");
        game.Click(Label.YOUR_DOMAIN_LOOK).Run(2.5f);
        gallery.Shoot("profile-first-character");
        game.Click(Label.BELIEVERS).Run(2);
        gallery.Shoot("profile-first-believers");
    }

    /// <summary>The second chapter's banners, the pet's among them.</summary>
    private static void ShootTheBanners(Gallery gallery)
    {
        var game = gallery.Bare().WithChaptersWritten(FlowSlug.FIRSTRULES);
        QuillaneVars.PET_CHOSEN = "WOLF";
        game.Meditate(FlowSlug.SECONDRULES).Begin().Run(5);
        while (game.AwaitQuestion().Choices[0].ImageParsedFromText == "")
            game.Answer(_ => true);
        game.Run(3);
        gallery.Shoot("banner-answers");
        // The loop above stopped before answering, so this question is still open. It has to offer
        // FLAG_PET among its choices.
        game.Answer(answer => answer.ImageParsedFromText == "FLAG_PET").Run(3);
        gallery.Shoot("banner-raised");
        game.AnswerTheRest().Run(3);
        gallery.Shoot("banner-blessed");
    }

    private static void ShootALaterOne(Gallery gallery)
    {
        var game = gallery
            .Bare()
            .WithChaptersWritten(
                FlowSlug.FIRSTRULES,
                FlowSlug.SECONDRULES,
                FlowSlug.ONPRAYER,
                FlowSlug.ONRULERS,
                FlowSlug.ONMONEY
            );
        (QuillaneVars.PET_CHOSEN, QuillaneVars.FLAG_CHOSEN) = ("WOLF", "FLAG_WOLF");
        MeditationPlay.Endow(
            towns: 9,
            ItemsConfig.ItemTypeId.WOMAN_FEET,
            ItemsConfig.ItemTypeId.DRIED_POPE_HAND,
            ItemsConfig.ItemTypeId.RATS
        );
        game.Meditate(FlowSlug.ONFASTING).Begin().Run(8);

        // Takes the answer whose list of changes is longest, to give the preview the most to show.
        // MaxBy gives null only for a question without choices.
        var known = game.AwaitQuestion().Choices.MaxBy(choice => choice.ThisUnitChangesInfo().Length)!;
        PlayerState.ChoicesChosen.Add(known.ChoiceQuillaneId);
        game.MoveMouse(default).PointAt(RulePicker.I.Walls[RulePicker.I.Focused!.Choices.IndexOf(known)]).Run(1.5f);
        gallery.Shoot("preview");

        game.AnswerTheRest().Click("Page down").Run(5);
        gallery.Shoot("old-rule");
        // Turns over one rule at a time until the focused one is locked, however many rules the
        // chapter has.
        while (!RulePicker.IsLocked(RulePicker.I.Focused!))
            game.Click(Label.MEDITATE_NEXT).Run(0.4f);
        game.Run(4);
        gallery.Shoot("sealed-rule");

        game.Click(Label.MEDITATE_COMPLETE).OpenTabs();
        foreach (
            var tab in new[]
            {
                Label.HISTORY_PERSONALITY,
                Label.BELIEVERS,
                Label.POLITICS_TITLE,
                Label.YOUR_POSSESSIONS,
            }
        )
        {
            game.Click(tab).Run(2);
            // A tab printed as YOUR_POSSESSIONS gives the picture name profile-your-possessions.
            gallery.Shoot($"profile-{tab}".ToLowerInvariant().Replace('_', '-'));
        }
    }
}
