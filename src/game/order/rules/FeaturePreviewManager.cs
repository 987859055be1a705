namespace HM;

/// <summary>Tells what an answer does, but only to a player who has adopted it before, in this run or another.</summary>
public sealed class FeaturePreviewManager : Component
{
    public Node Panel = null!;
    public Timeline PanelAnim = null!;
    public Stat Politics = null!;
    public Stat[] Units = [];
    public Stat Item = null!;

    /// <summary>Says where the answer leads, or warns that it turns the order's character.</summary>
    public Caption SubTitle = null!;

    /// <summary>Dashes under the headings that the answer leaves alone, so that no column of the panel stands empty.</summary>
    public Node NoPolitics = null!;
    public Node NoFollowers = null!;
    public Node NoItem = null!;

    /// <summary>The id of the opening and of the entries that follow it: each preview cancels only its own.</summary>
    private object Featuring => (this, "FEATURING");

    public void Show(int choiceIndex)
    {
        if (RulePicker.I is not { Focused: { } rule, PreviewBlocker.Active: false })
            return;
        var choice = rule.Choices[choiceIndex];
        if (!PlayerState.ChoicesChosen.Contains(choice.ChoiceQuillaneId))
            return;
        Hide();
        WarnOfATurn(RulePicker.I, choiceIndex);

        var root = HMManager.I;
        var (traits, followers, item) = (
            AnswerEffects.Traits(choice),
            AnswerEffects.Followers(choice),
            AnswerEffects.Item(choice)
        );
        (NoPolitics.Active, NoFollowers.Active, NoItem.Active) = (
            traits.Count == 0,
            followers.Count == 0,
            item is null
        );
        if (traits is [.., var trait])
            Fill(
                Politics,
                trait.Sign,
                root.PersonalityConfigs.GetSpriteForPersonality(trait.What, SpritesForPersonalities.ImageType.BLACK)
            );
        foreach (var (k, follower) in followers.Take(Units.Length).Index())
            this.After(
                1 + 0.05f * k,
                () =>
                    Fill(
                        Units[k],
                        follower.Sign,
                        root.UnitsVisualizationConfig.GetRepresentativeSpriteForUnitType(follower.What)
                    ),
                Featuring
            );
        if (item is not null)
            this.After(1 + 0.05f * followers.Count, () => Fill(Item, "+1", item.Icon), Featuring);

        if (traits.Count > 0 || followers.Count > 0 || item is not null)
            this.After(0.3f, Open, Featuring);
    }

    public void Hide()
    {
        Tweens.Kill(Featuring);
        Panel.Active = Politics.Active = Item.Active = false;
        foreach (var entry in Units)
            entry.Active = false;
    }

    // Only an answer that makes the difference is blamed for the turn, and with what the turn will cost.
    private void WarnOfATurn(RulePicker picker, int choiceIndex)
    {
        const PlayerStatePersonality.LatestPersonalityEvolution turn = PlayerStatePersonality
            .LatestPersonalityEvolution
            .JUST_CHANGED;
        var (evolution, charisma) = picker.Forecast(choiceIndex);
        var turns = evolution == turn && picker.Forecast(null).Evolution != turn;
        (SubTitle.Value, SubTitle.Colour) = turns
            ? (Storybook.Say(Label.MEDITATE_FEATURES_SUBTITLE_TURNS, -charisma), Palette.Vermilion)
            : (QuillaneI18n.TLabel(Label.MEDITATE_FEATURES_SUBTITLE), Palette.Ink);
        Box.RoomChanged(SubTitle);
    }

    private static void Fill(Stat entry, string sign, string pictureId) =>
        (entry.Value, entry.Icon.Picture, entry.Active) = (sign, Pictures.Get(pictureId), true);

    private void Open()
    {
        HMAudioManager.PlayFx("PREVIEW_ECHO");
        Panel.Active = true;
        PanelAnim.Play();
    }
}
