/*
 * Fills the preview with one town's words, figures and pictures. PreviewTown calls Describe before
 * the panel is opened, and the nodes are reused from town to town, so Describe sets each of them
 * anew. Converted also serves MapSceneManager, which writes it as the title after a conquest.
 */
using static HM.TownState;

namespace HM;

// The words, figures and pictures of the preview.
public sealed partial class TownInfoPanel
{
    public Sprite InfoTown = null!;

    /// <summary>The town in its land, where the garrison would stand.</summary>
    public Sprite InfoTownView = null!;
    public Sprite InfoTownOwner = null!;
    public Sprite InfoTownPreviousOwner = null!;
    public Text TownName = null!;
    public Text TownDescription = null!;
    public Text Special = null!;
    public Text InfoSelectedOrGifted = null!;
    public Node CardinalIcon = null!;
    public Text TownPowerTitle = null!;
    public Text TownPowerNum = null!;
    public Text TownConvertTitle = null!;
    public Text TownConvertNum = null!;
    public Text TownYealdTitle = null!;
    public Text TownYealdNum = null!;

    private static string Allegiance(TownState town)
    {
        // A missing name falls back to the player's. The tests below go in order: a town still
        // with its first owner gets the bare name, one that was the player's and was lost gets the
        // "yours" sentence, and any other names both the present and the first owner.
        var original = town.OriginalOwnerName() ?? PlayerState.PLAYER_NAME;
        return town.CurrentOwner == town.OriginalOwner ? original
            : town.OriginalOwner == TownOwner.PLAYER ? Storybook.Say(Label.MAP_TOWN_YOURS, original)
            : Storybook.Say(Label.MAP_TOWN_THEIRS, town.CurrentOwnerName(), original);
    }

    /// <summary>What the map says of a town that follows the Rule, naming whoever held it before.</summary>
    internal static string Converted(TownState town) =>
        GenitiveOf(town.OriginalOwner) is { } theirs
            ? Storybook.Say(Label.MAP_TOWN_CONVERTED, town.Config.Name, theirs)
            : Storybook.Say(Label.MAP_TOWN_CONVERTED_UNCLAIMED, town.Config.Name);

    private void Describe(TownState town, TownButton button, int marchCost, bool afterBattle)
    {
        var isOurs = town.CurrentOwner == TownOwner.PLAYER;
        TownName.Value = town.Config.Name;
        TownDescription.Value = Allegiance(town);
        CardinalIcon.Active = town.HasCardinal;
        // Ownership is tested first, so a town just won reads as converted even after the battle.
        // The cost of a march appears only for a town of others while towns can still be chosen.
        Special.Value =
            isOurs ? Converted(town)
            : afterBattle ? QuillaneI18n.TLabel(Label.MAP_TOWN_BELIEVE)
            : Storybook.Say(Label.MAP_TOWN_MARCH, marchCost);
        // An offer takes precedence over being the chosen town. The empty text clears what the
        // last town left here.
        InfoSelectedOrGifted.Value =
            IsOffered(town) ? QuillaneI18n.TLabel(Label.MAP_TOWN_OFFERED)
            : button.Id == TurnState.TOWN_ID && !isOurs ? QuillaneI18n.TLabel(Label.MAP_CURRENTLY_SELECTED)
            : "";

        InfoTown.Picture = button.Town.Picture;
        InfoTownView.Picture = Pictures.Get(MapChart.ViewOf(button.Id));
        InfoTownOwner.ShowBadgeOf(town);
        InfoTownPreviousOwner.ShowBadgeOf(town.OriginalOwner);
        // The small badge appears only when the town has changed hands; otherwise it would repeat
        // the large one.
        InfoTownPreviousOwner.Active = town.CurrentOwner != town.OriginalOwner;

        TownPowerTitle.Value = QuillaneI18n.TLabel(Label.MAP_TOWN_POWER);
        TownConvertTitle.Value = QuillaneI18n.TLabel(Label.MAP_TOWN_ONCONQUEST);
        TownYealdTitle.Value = QuillaneI18n.TLabel(Label.MAP_TOWN_YIELD);
        MapManagerHelper.ShowFigures(town, TownPowerNum, TownConvertNum, TownYealdNum);
    }
}
