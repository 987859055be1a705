using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Playtesting;

/// <summary>Every chapter's cover, the choice of a banner, and the wordiest question and answer of the book.</summary>
internal sealed class ChaptersPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        var game = gallery.Bare().WithChaptersWritten();
        foreach (var chapter in HMManager.I.ChapterConfigs.Configs.Select(config => config.Chapter))
        {
            // Each as the first of its run but for the rules, so that no turning point comes in its place.
            StoryState.Reset();
            game.Meditate(chapter).Await(nameof(Label.MEDITATE_BEGIN));
            game.Run(0.5f);
            gallery.Shoot($"cover-{chapter}".ToLowerInvariant().Replace('_', '-'));
        }

        var question = CurrentRulesLoader.CurrentRules.MaxBy(rule => rule.Question.Length)!;
        var answer = CurrentRulesLoader.CurrentRules.MaxBy(rule => rule.Choices.Max(choice => choice.Answer.Length))!;
        var banner = CurrentRulesLoader.Id("banner_set")!;
        ShootRule(gallery, banner.Chapter, banner.ID, "banners");
        ShootRule(gallery, question.Chapter, question.ID, "longest-question");
        ShootRule(gallery, answer.Chapter, answer.ID, "longest-answer");
    }

    private static void ShootRule(Gallery gallery, FlowSlug chapter, string ruleId, string what)
    {
        var game = gallery.Bare().WithChaptersWritten().Meditate(chapter).Begin();
        while (game.AwaitQuestion().ID != ruleId)
            game.Answer(choice => !choice.INVEST_UI);
        game.Run(8);
        gallery.Shoot(what);
    }
}
