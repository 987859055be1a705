namespace HM;

/// <summary>A unit at a glance: its likeness, rank, attack and number. Pressing it opens the unit card.</summary>
public sealed class UnitInfoDrawerSimple : Component
{
    public required Sprite Icon { get; init; }
    public required Sprite AttackIcon { get; init; }
    public required Node Candidate { get; init; }
    public required Node SynergyVS { get; init; }
    public required Node CriticalVS { get; init; }
    public required Sprite LevelIcon { get; init; }
    public required Text AttackValue { get; init; }
    public required Text Numerosity { get; init; }
    public required SpriteButton Select { get; init; }

    /// <summary>Marks the unit that the card is showing.</summary>
    public required Node Current { get; init; }

    public void Setup(
        UnitStateInstance usi,
        TownsConfig.TownId id,
        UnitStateInstance? focused = null,
        bool isCandidate = false
    )
    {
        LevelIcon.ShowLevelOf(usi);
        Icon.ShowPicture(Portrait.Front(usi));
        var type = usi.UnitStateType;
        AttackIcon.ShowAttackOf(usi);
        // Written as the card writes its bonus, for a bare figure beside the sign of faith was read as faith.
        AttackValue.Value = $"+{type.Power}";
        Numerosity.Value = Headcount.Of(usi.MembersActive());
        Current.Active = usi == focused;
        Candidate.Active = isCandidate;
        var figures = Storybook.Say(
            Label.UNIT_TILE_FIGURES,
            type.Power,
            type.ImpactingOn().ToLowerInvariant(),
            usi.MembersActive()
        );
        Select.TooltipContent = $"<b>{type.Description()}</b>\n{figures}\n{type.LongDescription()}";
        Select.onClick = () =>
        {
            UnitInfoDrawer.I.Entering = false;
            UnitInfoDrawer.I.ShowUnitInfoPanel(usi, null, id);
        };
    }
}
