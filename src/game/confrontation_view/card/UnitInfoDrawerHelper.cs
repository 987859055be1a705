/*
 * Turns a unit's state into what the card shows, a block at a time, by writing to the nodes that
 * UnitInfoDrawer holds. ShowUnitInfoPanel calls the public methods at each opening, after it has
 * set the followers, the selected units and CurrentTown, on which Defenders and FillTiles depend.
 * The nodes are reused from one unit to the next, so a method must also hide or overwrite what the
 * last unit left. Friend and foe are judged from the side of the unit shown, not from the
 * player's.
 */
using static HM.TownsConfig;
using static HM.UnitState;

namespace HM;

/// <summary>Fills the blocks of the unit card.</summary>
public static class UnitInfoDrawerHelper
{
    private const int CentreIcon = 4;
    private const float LoneMemberScale = 1.8f;

    /// <summary>For each number of members, the places they take among the nine.</summary>
    private static readonly int[][] Formations =
    [
        [],
        [4],
        [3, 5],
        [3, 4, 5],
        [1, 3, 5, 7],
        [0, 2, 4, 6, 8],
        [0, 1, 2, 6, 7, 8],
        [0, 1, 2, 4, 6, 7, 8],
        [0, 1, 2, 3, 5, 6, 7, 8],
        [0, 1, 2, 3, 4, 5, 6, 7, 8],
    ];

    public static void DesignAttackLife(
        UnitInfoDrawer uid,
        UnitStateInstance usi,
        List<UnitStateInstance> allPlayers,
        TownId townId
    )
    {
        var stats = usi.GetMemberStats();
        (uid.LifeEnergy.Value, uid.LifeCourage.Value, uid.LifeFaith.Value) = ($"{stats.e}", $"{stats.c}", $"{stats.f}");

        // CurrentTown may still be the town of an earlier opening, so a player's unit opened
        // without a town gets an empty list here instead of that town's defenders. A defender's
        // foes are the player's units.
        var foes =
            !usi.IsPlayers ? allPlayers
            : townId == TownId.UNDEFINED ? []
            : Defenders(uid);
        ListAttackers(uid.EnergyAttackers, uid.NoEnergyAttackers, ImpactType.BEAT);
        ListAttackers(uid.CourageAttackers, uid.NoCourageAttackers, ImpactType.PANIC);
        ListAttackers(uid.FaithAttackers, uid.NoFaithAttackers, ImpactType.CONVERT);

        void ListAttackers(UnitInfoDrawerIcon[] row, Node nobody, ImpactType kind)
        {
            var attackers = foes.FindAll(foe => foe.UnitStateType.Impact == kind);
            nobody.Active = attackers.Count == 0;
            foreach (var (i, icon) in row.Index())
            {
                icon.Node.Active = i < attackers.Count;
                if (icon.Node.Active)
                    icon.Setup(attackers[i]);
            }
        }
    }

    public static void FillUpPlayerUnits(
        UnitInfoDrawer uid,
        UnitStateInstance focused,
        List<UnitStateInstance>? selected
    )
    {
        uid.PlayersOwner.Value = $"({QuillaneI18n.TLabel(Label.UNIT_CARD_YOURS)})";
        // The drawer passes its AllPlayers list, followers first and then selected units, and the
        // union adds only those missing from it. The order must match AllPlayers, since TurnPage
        // picks the first unit of a page from that list by index.
        var fromThisPage = (selected ?? [])
            .Union(PlayerStateUnits.UnitInstances)
            .Skip(uid.AtPage * UnitInfoDrawer.TilesToAPage)
            .ToList();
        uid.PrevPlayers.Node.Active = uid.AtPage > 0;
        // The list is skipped but not cut to a page, so more than six left means another page.
        // With 12 units, page 0 has 12 left and shows the arrow; page 1 has 6 and hides it.
        uid.NextPlayers.Node.Active = fromThisPage.Count > UnitInfoDrawer.TilesToAPage;
        FillTiles(uid, uid.Players, fromThisPage, focused);
    }

    public static void FillUpEnemies(UnitInfoDrawer uid, UnitStateInstance focused)
    {
        FillTiles(uid, uid.Enemies, Defenders(uid), focused);
        if (uid.CurrentTown is { } town)
        {
            uid.Badge.ShowBadgeOf(town);
            uid.EnemiesLabel.Value = town.Config.Name;
            uid.EnemiesOwner.Value = $"({town.CurrentOwnerName()})";
            return;
        }
        uid.Badge.Active = false;
        uid.EnemiesLabel.Value = QuillaneI18n.TLabel(Label.ENEMY_TOWN_NOT_SET);
        uid.EnemiesOwner.Value = "";
    }

    public static void DesignUnit(UnitInfoDrawer uid, UnitStateInstance usi)
    {
        uid.UnitName.Value = usi.UnitStateType.Description();
        uid.UnitLongDescIcon.ShowPicture(Portrait.Front(usi));
        uid.UnitLongDesc.Value = usi.UnitStateType.LongDescription();
        uid.IsElite.ShowLevelOf(usi);

        // Chosen by all of the unit's members, active or not: four take places 1, 3, 5 and 7, the
        // middles of the sides. A count beyond nine has no formation and leaves the nine places
        // empty.
        var places = Formations.ElementAtOrDefault(usi.HpUnits.Count) ?? [];
        foreach (var (place, icon) in uid.Icons.Index())
        {
            // ShowPicture also makes the sprite active, so the line that hides unused places must
            // come after it.
            icon.ShowPicture(Portrait.Side(usi));
            icon.Active = places.Contains(place);
        }
        var centre = uid.Icons[CentreIcon];
        // A scaling still running from the previous unit would compete with the new one and could
        // leave the centre at the wrong size.
        Tweens.KillOwnedBy(centre);
        centre.ScaleTo(places.Length == 1 ? LoneMemberScale : 1, 0.15f);
        HMAudioManager.PlayFxInGroup("UNIT_DEPLOY");
    }

    public static void DesignVs(UnitInfoDrawer uid, UnitStateInstance usi, List<UnitStateInstance> allPlayers)
    {
        var foes =
            !usi.IsPlayers ? allPlayers
            : TurnState.TOWN_ID == TownId.UNDEFINED ? []
            : Defenders(uid);
        UnitTypeSlot.Fill(uid.VSs, usi.UnitStateType.StrongVs, foes);
        uid.NoVs.Active = usi.UnitStateType.StrongVs.Count == 0;
    }

    public static void DesignSyn(UnitInfoDrawer uid, UnitStateInstance usi, List<UnitStateInstance> allPlayers)
    {
        // Synergy is sought on the unit's own side, the reverse of DesignVs: the player's units
        // for one of theirs, the defenders for a defender.
        UnitTypeSlot.Fill(uid.SYNs, usi.UnitStateType.SynergyWith, usi.IsPlayers ? allPlayers : Defenders(uid));
        uid.NoSyns.Active = usi.UnitStateType.SynergyWith.Count == 0;
    }

    public static void DesignAttack(UnitInfoDrawer uid, UnitStateInstance usi)
    {
        var type = usi.UnitStateType;
        uid.Convert.ShowAttackOf(usi);
        uid.ConvertDimension.Value = $"{QuillaneI18n.TLabel(Label.UNIT_IMPACTS)}:\n{type.ImpactingOn()}";
        uid.ConvertBonus.Value = $"+{type.Power}";
        uid.ThrowsPanel.Active = type.DoesLaunch;
        uid.ThrowsDistance.Value = $"{type.LaunchReach}x{type.LaunchReach}";
        uid.Begs.ShowNamed(type.DoesBeg ? "ICON_YES" : "ICON_NO");
        uid.BegLabel.Value = QuillaneI18n.TLabel(type.DoesBeg ? Label.UNIT_BEG : Label.UNIT_NO_BEG);
    }

    public static void DesignMembers(UnitInfoDrawer uid, UnitStateInstance usi)
    {
        // Only active members get a column and count towards the headcount, so a unit of five with
        // two out of action shows five figures in the formation but three columns.
        var members = usi.HpUnits.FindAll(member => member.CurrentState() == MemberState.MemberStateType.ACTIVE);
        foreach (var (i, element) in uid.Elements.Index())
        {
            element.Panel.Active = i < members.Count;
            if (!element.Panel.Active)
                continue;
            element.Unit.ShowPicture(Portrait.Side(usi));
            element.HP.Value = $"{members[i].ActiveHP}";
            element.Convinction.Value = $"{members[i].ConvinctionHP}";
            element.Courage.Value = $"{members[i].CourageHP}";
        }
        uid.CountUnitInfo.Value = uid.CountUnitDetail.Value = Headcount.Of(members.Count);
    }

    private static List<UnitStateInstance> Defenders(UnitInfoDrawer uid) => uid.CurrentTown?.UnitInstancesLocal ?? [];

    /// <summary>Marks the friends with whom the focused unit fights better, and the foes whom it may rout.</summary>
    private static void FillTiles(
        UnitInfoDrawer uid,
        UnitInfoDrawerSimple[] tiles,
        List<UnitStateInstance> units,
        UnitStateInstance focused
    )
    {
        foreach (var (i, tile) in tiles.Index())
        {
            tile.Node.Active = i < units.Count;
            if (!tile.Node.Active)
                continue;
            var unit = units[i];
            var (type, isFriend) = (unit.UnitStateType.UnitType, unit.IsPlayers == focused.IsPlayers);
            // The tile keeps the town's id for its click, so that pressing it reopens the card
            // against the same town. The candidate mark is for the player's units alone.
            tile.Setup(
                unit,
                uid.CurrentTown?.Config.TownID ?? TownId.UNDEFINED,
                focused,
                unit.IsPlayers && uid.IsCandidate(unit)
            );
            // Both marks lie at the same point on the tile, and isFriend ensures that no more than
            // one of them shows.
            tile.SynergyVS.Active = isFriend && focused.UnitStateType.SynergyWith.Contains(type);
            tile.CriticalVS.Active = !isFriend && focused.UnitStateType.StrongVs.Contains(type);
        }
    }
}
