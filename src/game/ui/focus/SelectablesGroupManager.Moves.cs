namespace HM;

// What the arrow keys and the submit key do.
public sealed partial class SelectablesGroupManager
{
    /// <summary>A button must lie further than this many pixels in a direction to be in that direction.</summary>
    private const float Beyond = 5;

    private static bool ignoreInputForThisFrame;
    private static bool focusAwaited;

    /// <summary>The button that the screen last asked to give the ring to, while it waits to be shown.</summary>
    private static SelectableObjData? nextStarterSelectable;
    private static SpriteButton? pressed;

    /// <summary>The player stepped from button to button as the last frame ended.</summary>
    private static bool stepping;

    /// <summary>
    /// The button that the keys act on: the one that wears the marker, provided that it is in play and can be seen.
    /// </summary>
    internal static SelectableObjData? Focus =>
        SpriteButton.lastSelected is { HasFocus: true, Selectable: { IsInReach: true } element } && IsOnOffer(element)
            ? element
            : null;

    public static void MoveSelection(MoveDirection direction)
    {
        focusAwaited = false;
        Remember(Focus);
        if (CurrSelectedSelectable is not { } current)
        {
            SelectStarterButton(null);
            if (CurrSelectedSelectable is null)
                SelectAny();
        }
        else if (current.UIObj?.Nudge is { } nudge && direction is MoveDirection.LEFT or MoveDirection.RIGHT)
            nudge(direction == MoveDirection.LEFT ? -1 : 1);
        else if (FindNextSelectable(direction, prioritizeSameGroup: true) is { } next)
        {
            current.UnSelected();
            next.Selected();
        }
    }

    public static SelectableObjData? FindNextSelectable(MoveDirection direction, bool prioritizeSameGroup) =>
        CurrSelectedSelectable is { } current ? NextFrom(current, direction, prioritizeSameGroup) : null;

    public static void SelectStarterButton(SelectablesGroup? newGroupAdded)
    {
        if (TopLayer < 0)
            return;
        ignoreInputForThisFrame = true;
        if (IsWishReady())
        {
            SelectAwaitedStarter();
            return;
        }
        var fresh = newGroupAdded?.Layer == TopLayer ? newGroupAdded.StarterSelectable : null;
        if (fresh is not null && !IsValidSelectableForSelection(fresh))
            nextStarterSelectable = fresh;
        SelectableObjData?[] candidates =
        [
            fresh,
            lastSelectedSelectablePerLayer[TopLayer],
            .. GroupsInPlay.Select(group => group.StarterSelectable),
        ];
        Array.Find(candidates, IsValidSelectableForSelection)?.Selected();
    }

    /// <summary>
    /// Gives the button the focus now, or as soon as it can be seen if it is still fading or sliding in. Only a player
    /// who steps from button to button is shown it; for one who points it waits, and the first arrow or Enter shows
    /// the ring there. The newest wish stands, and a press of any button, or an arrow or Enter that shows the ring
    /// somewhere else, forgets it.
    /// </summary>
    public static void FocusWhenInReach(SpriteButton button)
    {
        nextStarterSelectable = button.Selectable;
        if (InputManager.Steps && IsWishReady())
            SelectAwaitedStarter();
    }

    /// <summary>When, by the real clock, the player last took the ring somewhere: by an arrow, or by a key that aims it.</summary>
    public static float AimedAt { get; private set; } = float.NegativeInfinity;

    /// <summary>The player is taking the ring somewhere, as an arrow does.</summary>
    public static void Aimed() => AimedAt = Clock.RealTime;

    /// <summary>The player has pressed a button, by whatever means: whatever the screen wished for before is moot.</summary>
    internal static void ForgetWish() => nextStarterSelectable = null;

    /// <summary>The button that the screen has asked to give the ring to and that has not had it yet, if any.</summary>
    public static SpriteButton? Wished => nextStarterSelectable?.SpriteObj;

    /// <summary>The first button in play, looking at the bar along the top of the screen only when nothing else is.</summary>
    public static void SelectAny() =>
        GroupsInPlay.SelectMany(group => group.Choosable()).OrderBy(IsOnTheBar).FirstOrDefault()?.Selected();

    /// <summary>Where a step from one button would lead. It changes nothing.</summary>
    internal static SelectableObjData? NextFrom(
        SelectableObjData from,
        MoveDirection direction,
        bool prioritizeSameGroup = true
    )
    {
        var home = GetButtonGroupFromSelectable(from);
        var link = from.UIObj?.Towards(direction)?.Button.Selectable;
        if (link is not null || home?.NavMode == NavigationMode.SettingsUI)
            return IsValidSelectableForSelection(link) ? link : null;

        var origin = from.GetScreenPosition();
        return (prioritizeSameGroup && home is not null ? Nearest([home], origin, direction) : null)
            ?? Nearest(GroupsInPlay, origin, direction);
    }

    protected override void OnUpdate()
    {
        // A wish waits while the player points; the press that ends the pointing shows it, below.
        if (stepping && InputManager.Steps && IsWishReady())
            SelectAwaitedStarter();
        else if (focusAwaited)
            ShowAwaitedFocus();
        if (InputManager.GetButtonUp(InputAction.Confirm) || InputManager.GetButtonUp(InputAction.GoOrPause))
            Release();
        else if (InputManager.GetButton(InputAction.Confirm) && pressed?.Selectable == Focus)
            pressed?.StillHeld();
        var pressing = InputManager.GetButtonDown(InputAction.Confirm) || SpaceTicks();
        // The ring has only now come to a new group, so the press was made before anybody saw where it stood.
        if (ignoreInputForThisFrame)
        {
            ignoreInputForThisFrame = false;
            if (pressing)
                Focus?.SpriteObj.Refuse();
        }
        else if (pressing)
            Press();
        else if (TopLayer >= 0)
            Navigate();
        stepping = InputManager.Steps;
    }

    /// <summary>The space bar ticks the box that has the focus, as it does in any form.</summary>
    private static bool SpaceTicks() => InputManager.GetButtonDown(InputAction.GoOrPause) && Focus?.Transform is Toggle;

    private static void ShowAwaitedFocus()
    {
        if (!InputManager.Steps || CurrSelectedSelectable is not null)
            focusAwaited = false;
        // The bar along the top is there from the first frame; the screen's own buttons may still be sliding in. This
        // is asked at every step while the focus waits, so the cheap questions come first and the look at what covers
        // a button last.
        else if (
            GroupsInPlay.Exists(group =>
                group.Elements.Any(element =>
                    group.MayBeChoosable(element) && !IsOnTheBar(element) && group.IsChoosable(element)
                )
            )
        )
        {
            focusAwaited = false;
            SelectStarterButton(null);
            if (CurrSelectedSelectable is null)
                SelectAny();
        }
    }

    private static bool IsOnTheBar(SelectableObjData element) =>
        element.GetScreenPosition().Y > Viewport.Screen.Max.Y - TopBarLayout.Height;

    private static bool IsOnOffer(SelectableObjData element) => GroupsInPlay.Exists(group => group.Contains(element));

    private static bool IsWishReady() =>
        IsValidSelectableForSelection(nextStarterSelectable) && IsOnOffer(nextStarterSelectable);

    /// <summary>Once the ring stands somewhere by the player's own doing, a button still on its way no longer claims it.</summary>
    private static void ForgetWishOnceRinged()
    {
        if (CurrSelectedSelectable is { } now && now != nextStarterSelectable)
            nextStarterSelectable = null;
    }

    private static void SelectAwaitedStarter()
    {
        nextStarterSelectable?.Selected();
        nextStarterSelectable = null;
    }

    private static void Press()
    {
        // Enter ends the line that is being typed, and the field sees to that itself.
        if (TextField.Focused is not null && !InputManager.UsingPad && !OnScreenKeyboard.IsOpen)
            return;
        // While a scene comes or goes, the button that wears the ring under the cover says that it was not pressed.
        if (SpriteButton.lastSelected is { HasFocus: true } marked && TransitionManager.CoversUp(marked.Node))
        {
            marked.Refuse();
            return;
        }
        // A button that has just been used up keeps the marker; a press then brings it to the nearest one in play.
        pressed = Focus is { Disabled: false } focus ? focus.SpriteObj : SpriteButton.CurrMouseOverButton;
        if (pressed is not null)
            pressed.EnforcePress();
        // One that is only waiting keeps it, or an impatient press would land on a button nobody meant; it says so.
        else if (Focus is { SpriteObj.ComesBack: true } waiting)
            waiting.SpriteObj.Refuse();
        else
            ShowWhatAPressWouldDo();
    }

    /// <summary>
    /// With nothing to press it shows what the next press would do, so that no screen seems deaf. It never lands on
    /// the bar along the top, where the next press would open the menu instead of what the screen is about to offer:
    /// it waits for that instead.
    /// </summary>
    private static void ShowWhatAPressWouldDo()
    {
        var from = Focus;
        MoveSelection(MoveDirection.NONE);
        if (
            CurrSelectedSelectable is not { } now
            || now == from
            || !IsOnTheBar(now)
            || from is not null && IsOnTheBar(from)
        )
        {
            ForgetWishOnceRinged();
            return;
        }
        now.UnSelected();
        Remember(null);
        focusAwaited = true;
    }

    private static void Release()
    {
        var released = pressed;
        pressed = null;
        released?.LetGo(stillOnIt: released.HasMouseOver || released.Selectable == Focus);
    }

    private static void Navigate()
    {
        if (InputManager.LastInputCategory == InputManager.InputCategory.MouseOrGamepadMouse)
            lastSelectedSelectablePerLayer[TopLayer] = null;
        if (InputManager.DirectionPressed is var direction and not MoveDirection.NONE)
        {
            Aimed();
            if (!OnScreenKeyboard.IsOpen)
                TextField.Focused?.Deactivate();
            MoveSelection(direction);
            ForgetWishOnceRinged();
        }
    }

    /// <summary>
    /// The nearest in that direction, preferring those less than half a screen to the side, and then, among the
    /// buttons of a group that asks it, those within the arrow's quarter. Each group weighs a step to the side of its
    /// own buttons as it asks; the buttons of another group searched with it keep their own weights. A tie goes to the
    /// later.
    /// </summary>
    private static SelectableObjData? Nearest(List<SelectablesGroup> groups, Vector2 origin, MoveDirection direction)
    {
        var ahead = direction switch
        {
            MoveDirection.UP => Vector2.UnitY,
            MoveDirection.DOWN => -Vector2.UnitY,
            MoveDirection.LEFT => -Vector2.UnitX,
            MoveDirection.RIGHT => Vector2.UnitX,
            _ => Vector2.Zero,
        };
        var aside = new Vector2(ahead.Y, ahead.X);
        return groups
            .SelectMany(group =>
                group
                    .Elements.Where(element => !group.ButtonsToIgnore.Contains(element.SpriteObj))
                    .Select(element => (Element: element, Group: group))
            )
            .Where(candidate => candidate.Element.SpriteObj.IsInPlay)
            .Select(candidate =>
                (candidate.Element, candidate.Group, Offset: candidate.Element.GetScreenPosition() - origin)
            )
            .Where(candidate => direction == MoveDirection.NONE || Vector2.Dot(candidate.Offset, ahead) > Beyond)
            .Reverse()
            .OrderBy(candidate => Math.Abs(Vector2.Dot(candidate.Offset, aside)) > Viewport.Height / 2)
            .ThenBy(candidate =>
                candidate.Group.KeepsToQuarters
                && Math.Abs(Vector2.Dot(candidate.Offset, aside)) > Vector2.Dot(candidate.Offset, ahead)
            )
            .ThenBy(candidate =>
                (
                    candidate.Offset
                    * (Vector2.One + Vector2.Abs(aside) * (candidate.Group.SidewaysCostFor(direction) - 1))
                ).LengthSquared()
            )
            .Select(candidate => candidate.Element)
            .FirstOrDefault(IsValidSelectableForSelection);
    }
}
