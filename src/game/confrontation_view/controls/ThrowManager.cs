/*
 * Runs the throwing of items, from the reminder at the start of a battle to the burst over the
 * defenders. ShowThrowable pauses the battle and fills the slots, and each slot's button leads to
 * Throw. Throw starts the flight, strikes the victims, uses up the item and closes the panel,
 * while timers finish the show. ThrowLayout must have filled the node fields before any of this is
 * called. Cancelling and throwing both end in CloseThrowable, which undoes the pause and the depth
 * filter.
 */
using static HM.PlayerState;

namespace HM;

/// <summary>Offers the items in the baggage, and has the saint hurl the chosen one over the defenders.</summary>
public sealed class ThrowManager : Singleton<ThrowManager>
{
    public Node Panel = null!;
    public Text Title = null!;
    /// <summary>
    /// Its length caps the offer: entries beyond the last slot are not shown.
    /// </summary>
    public UnitInventoryItem[] Items = [];

    /// <summary>The item's flight, which starts whenever this is shown.</summary>
    public Node ItemExploding = null!;
    public Node ItemExplodingPS = null!;
    /// <summary>
    /// Seconds from the throw to the burst. ThrowLayout times the flight by the same value.
    /// </summary>
    public float ExplodingDelay = 1.1f;
    public Node ItemPlaceholderWrapper = null!;
    public Sprite ItemPlaceholder = null!;
    public Sprite ItemInFlight = null!;
    public Particles[] ItemRendererPlaceholderWrapper = [];

    public Node InventoryPanelDemo = null!;
    public Sprite[] InventoryPanelPlaceholders = [];

    private static ConfrontationManager Conductor => ConfrontationManager.I;
    private static SaintAnimator Saint => ControlsManager.I.Skin.GetSaintAnim();

    /// <summary>The defenders whom a throw strikes, each at most once. A leader is spared while he has anyone left.</summary>
    public static IEnumerable<UnitStateInstance> Victims(
        ItemsConfig.ItemType item,
        List<UnitStateInstance> defenders
    ) =>
        defenders
            .Where(unit => (!unit.UnitStateType.IsBossUnit || defenders.Count == 1) && unit.MembersActive() > 0)
            .Where(_ => Chance.Rules.Range(0, item.CasualTotalRangeZeroIsHit) <= 1)
            .Take(item.MaxNumberOfHits + 1);

    public void ShowThrowable()
    {
        var entries = GetPlayerInventory();
        // Leaves before anything is paused or closed, so an empty baggage does not disturb the
        // battle.
        if (entries.Count == 0)
            return;
        Title.Value = QuillaneI18n.TLabel(Label.THROWING_ITEM_TITLE);
        ControlsManager.I.PauseIfGoing();
        InfoBarsScript.HideAll();
        DispersedUnitInfo.I.CloseInfo();
        UnitInfoInBattle.I.CloseInfo();
        // The panel of a hint stands where the things on offer are laid out.
        FunctionalTutorialManager.I.CloseHint();
        Conductor.Director.DepthFilterEnable();

        foreach (var (i, slot) in Items.Index())
        {
            slot.Node.Active = i < entries.Count;
            // With two entries and three slots, the third slot is hidden and keeps its old
            // content. The entry is looked up when the button is pressed, and i is a fresh
            // variable on each turn, so each button keeps its own index.
            if (i < entries.Count)
                slot.Offer(TypeOf(entries[i]), () => Throw(entries[i]));
        }
        Panel.Active = true;
        // The saint holds up the first entry, whichever one is thrown later.
        Aim(entries[0]);
        HMAudioManager.PlayFx("ITEM_ABOUT_TO_THROW");
    }

    public void CloseThrowable()
    {
        Panel.Active = false;
        ControlsManager.I.ResumeIfPaused();
        Conductor.Director.DepthFilterDisable();
        ControlsManager.I.UpdateControls();
        AnimSimpleRelease();
    }

    public void AnimSimpleRelease()
    {
        Saint.Show(SaintPose.Release);
        Saint.HeldItem.Active = false;
    }

    /// <summary>Reminds the player, as the battle opens, of what he has brought.</summary>
    public void ShowThrowableDemo()
    {
        var entries = GetPlayerInventory();
        // Written before the check for an empty baggage, so that the label shows 0 as well.
        ControlsManager.I.ThrowItem.GetLabel()?.Value = $"{entries.Count}";
        if (entries.Count == 0)
            return;
        foreach (var (i, picture) in InventoryPanelPlaceholders.Index())
        {
            // Hides each picture first, so that those without an entry stay hidden and the others
            // pop up in turn, at 0, 0.1 and 0.2 s.
            picture.Active = false;
            if (i >= entries.Count)
                continue;
            picture.Picture = Pictures.Get(TypeOf(entries[i]).Icon);
            this.After(i * 0.1f, () => picture.Active = true);
        }
        Aim(entries[0]);
        this.After(2, AnimSimpleRelease);
        // In training the saint still holds up his item for two seconds, but the note stays away.
        if (HMManager.I.IsTraining)
            return;

        var clip = InventoryPanelDemo.Find<Timeline>()!;
        InventoryPanelDemo.Active = true;
        clip.PlayForward();
        this.After(2, Leave);

        void Leave()
        {
            // Slower than it came: 0.4 s of slide takes about 1.1 s on the way out. The note is
            // hidden only once it is back outside.
            clip.Speed = 0.35f;
            clip.PlayBackwards(() => InventoryPanelDemo.Active = false);
        }
    }

    private static ItemsConfig.ItemType TypeOf(InventoryEntryFrom entry) =>
        HMManager.I.ItemConfiguration.GetItemById(entry.ItemId);

    private static void Aim(InventoryEntryFrom entry)
    {
        Saint.Show(SaintPose.Aim);
        (Saint.HeldItem.Picture, Saint.HeldItem.Active) = (Pictures.Get(TypeOf(entry).Icon), true);
    }

    private void Throw(InventoryEntryFrom entry)
    {
        var item = TypeOf(entry);
        FinalResults.I.USED_MAGIC_ITEMS = true;
        FunctionalTutorialManager.I.UsedMagic();
        ShowFlight(item);
        QuillaneVars.PARAM_1 = ItemsConfig.Names.Text(item.ID);
        ControlsManager.I.Say(QuillaneI18n.TLabel(Label.THROWING_ITEM_THROWN), lingers: 1);

        // Victims is evaluated lazily: each defender is tested and rolled for only when the loop
        // reaches him, after earlier ones were struck, and rolling stops once enough are found. A
        // hit must therefore not add to or remove from the list of defenders, or the loop would
        // throw.
        foreach (var victim in Victims(item, Conductor.Town.UnitInstancesLocal))
        {
            var impact = Chance.Rules.Pick(Enum.GetValues<UnitState.ImpactType>());
            victim.GetDrawer()?.ShowHitSuccess();
            victim.HitAnActiveUnitIfPossible(impact);
        }

        entry.Used = true;
        // Removed before CloseThrowable, which updates the controls and should find the item gone.
        RemoveFromInventory(entry);
        Saint.Show(SaintPose.Throw);
        CloseThrowable();
    }

    private void ShowFlight(ItemsConfig.ItemType item)
    {
        // The burst scatters the item's IconMaterial, while the saint's hand and the flight show
        // its Icon.
        foreach (var system in ItemRendererPlaceholderWrapper)
            system.Picture = Pictures.Get(item.IconMaterial);
        ItemInFlight.Picture = ItemPlaceholder.Picture = Pictures.Get(item.Icon);
        // Switched off so that Burst can show it afresh, since showing is what plays it. Reshow
        // restarts the flight in the same way.
        ItemExplodingPS.Active = false;
        ItemExploding.Reshow();
        Conductor.SceneVignetteEnable(0.8f, 0.5f);
        ItemPlaceholderWrapper.Active = true;
        // Overlaps the start of the flight slightly: the item leaves the hand at 0.55 s and the
        // glow goes at 0.6 s.
        this.After(0.6f, () => ItemPlaceholderWrapper.Active = false);
        this.After(ExplodingDelay, Burst);
    }

    private void Burst()
    {
        ItemExplodingPS.Active = true;
        HMAudioManager.PlayFxInGroup("ITEMS");
        this.After(0.35f, Conductor.SceneVignetteDisable);
    }
}
