/*
 * Pictures two investments from the offer to the outcome, then Assisi besieged and rescued.
 * ShootInvestment plays one investment through: its flag sets the player's standing before the
 * meditation begins, and the outcome is seen only at the next Meditate call.
 */
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Playtesting;

/// <summary>An investment that prospers and one that fails, and the siege of Assisi.</summary>
internal sealed class TurningPointsPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        ShootInvestment(gallery, FlowSlug.RULESCRUSADE, "crusade", trusted: true);
        ShootInvestment(gallery, FlowSlug.RULESPOPEDIED, "conclave", trusted: false);

        var game = gallery.Bare().WithChaptersWritten(FlowSlug.FIRSTRULES).Meditate(FlowSlug.RULESCRUSADEVSYOU);
        game.Click(Label.MEDITATE_BEGIN).Run(1);
        gallery.Shoot("assisi-besieged");
        // Set between two meditations, so that the second opens on the rescue.
        StoryState.RESCUED_ASSISI = true;
        game.Meditate().Run(2);
        gallery.Shoot("assisi-rescued");
    }

    private static void ShootInvestment(Gallery gallery, FlowSlug chapter, string name, bool trusted)
    {
        var game = gallery.Bare().WithChaptersWritten(FlowSlug.FIRSTRULES);
        // The towns and items given here are what the Town and Item buttons further down choose
        // from, so both steps hang on the same flag.
        if (trusted)
            MeditationPlay.Endow(towns: 3, ItemsConfig.ItemTypeId.DRIED_POPE_HAND, ItemsConfig.ItemTypeId.WOMAN_FEET);
        (PlayerState.GUELPH, PlayerState.ANARCHY) = trusted ? (20, 0) : (0, 20);

        game.Meditate(chapter).Begin().Answer(choice => choice.INVEST_UI).Run(2);
        gallery.Shoot($"{name}-intro");
        game.Click(Label.INVEST_CONSIDER).Click("Food more").Click("Food more").Click("Charisma more");
        // Skipped without the endowment, where this method has provided no town or item to select.
        if (trusted)
            game.Click("Town Select").Click("Item Select").Click("Item Next");
        game.Run(0.5f);
        gallery.Shoot($"{name}-offer");
        game.Click(Label.INVEST_CONFIRM).AnswerTheRest().Click(Label.MEDITATE_COMPLETE).Run(1.5f);
        gallery.Shoot($"{name}-summary");
        // The outcome is told when the next meditation opens, so one more is begun just for this
        // picture.
        game.Meditate().Run(2);
        gallery.Shoot($"{name}-result");
    }
}
