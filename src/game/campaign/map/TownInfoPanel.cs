/*
 * Runs the preview of a town and the panel of Assisi. PreviewTown marks the chart, fills the texts
 * and, 0.2 seconds later, lets Open show the panel; ConvertTown then starts the turn and leaves
 * for the piazza. The delayed steps all carry OpeningId, so one Kill calls them off when the
 * preview is closed or replaced. Presses, the close buttons and a drag of the board all end in
 * CloseInforPanel or CloseAssisi, which also release the camera's focus.
 */
using static HM.SelectablesGroupManager;
using static HM.TownsConfig;
using static HM.TownState;
using static HM.TurnState;

namespace HM;

/// <summary>The preview of a town, from which the march on it is chosen, and the panel of the home town.</summary>
public sealed partial class TownInfoPanel : Component
{
    private const float FocusZoom = 7;

    /// <summary>Of the delayed steps of an opening preview, which closing it or opening another calls off.</summary>
    private const string OpeningId = "TownPreview";

    public Node InfoPanel = null!;
    public SpriteButton Go = null!;
    public Node EnemiesGroup = null!;
    public UnitInfoDrawerSimple[] Enemies = [];
    public Node AssisiButton = null!;
    public Node InfoAssisi = null!;
    public Text AssisiName = null!;
    public Text AssisiInfo = null!;

    /// <summary>
    /// Outlives the closing of the preview, unlike TOWN_PREVIEW_ID, so that Dismiss can still find
    /// the town it was opened from.
    /// </summary>
    private TownId previewId = TownId.UNDEFINED;
    /// <summary>
    /// True from the press until Open runs or the preview is closed. Meanwhile PreviewTown turns
    /// further presses away.
    /// </summary>
    private bool previewing;
    /// <summary>
    /// The plate of the town marked last, remembered because ClearTheChart doesn't hide distance
    /// plates.
    /// </summary>
    private Node? townDistance;

    /// <summary>
    /// Decides both whether the button is shown and, in ConvertTown, whether the march may begin.
    /// MapSceneManager also uses it to find the nearest open town, so a new condition here changes
    /// where the focus starts.
    /// </summary>
    public static bool MayMarchOn(TownState town) =>
        TurnState.State == CurrentState.TOWARDS_CONFRONTATION
        && town.CurrentOwner != TownOwner.PLAYER
        && town.Config.TownID != TOWN_ID
        && !IsOffered(town);

    public void PreviewTown(TownId townID, bool unselectableForBattle, TownButton button)
    {
        Tweens.Kill(SpriteShapeUtils.TweenId);
        if (InfoAssisi.Active)
            CloseAssisi();
        ClearTheChart();
        if (previewing || CurrentTownsLoader.Get(townID) is not { } town)
            return;
        previewing = true;
        // The last preview may still have tiles or a distance plate waiting to appear, and they
        // would turn up in the middle of this one.
        Tweens.Kill(OpeningId);
        TOWN_PREVIEW_ID = previewId = townID;

        // Worked out once, so the plate on the chart and the sentence in the panel give the same
        // number.
        var cost = MarchHelper.CostOfMarchTo(town.Config);
        MarkOnTheChart(button, cost, withPath: !unselectableForBattle);
        Describe(town, button, cost, unselectableForBattle);
        BoardNavigator.I?.FocusOn(button, FocusZoom);
        if (IsOffered(town))
            Go.Node.Active = false;
        // Clears the last town's garrison. ShowGarrison switches on only the tiles it needs, so
        // the others must already be hidden.
        EnemiesGroup.Active = false;
        foreach (var enemy in Enemies)
            enemy.Node.Active = false;
        this.After(0.2f, () => Open(town, button), OpeningId);
    }

    public void ConvertTown()
    {
        // For a moment after another town is pressed, the button still stands as it did for the last one.
        if (!TransitionManager.SceneIsLive || CurrentTownsLoader.Get(previewId) is not { } town || !MayMarchOn(town))
            return;
        TOWN_PREVIEW_ID = TownId.UNDEFINED;
        Log.Info($"Marching on {previewId}");
        StartTurn(previewId);
        TransitionManager.I.ChangeScene(HMManager.Scene.Piazza);
    }

    public void CloseInforPanel()
    {
        // Without this, an Open still waiting would show the panel again after it had been closed.
        Tweens.Kill(OpeningId);
        previewing = false;
        TOWN_PREVIEW_ID = TownId.UNDEFINED;
        InfoPanel.Active = false;
        HMAudioManager.PlayFx("UNSELECT_CITY");
        HMAudioManager.FadeOutFxGroup("CITY_NOISE");
        BoardNavigator.I?.Unfocus();
    }

    /// <summary>Closes the preview, and leaves a player without a pointer on the town that it was opened from.</summary>
    public void Dismiss()
    {
        CloseInforPanel();
        // With no town of that id on the chart, the focus is left where it is.
        if (Array.Find(MapSceneManager.I.Map.MapButtons, button => button.Id == previewId) is { } town)
            FocusWhenInReach(town.SpriteButton);
    }

    public void ShowAssisi()
    {
        // Comes before FocusOn, since closing the preview also releases the focus.
        CloseInforPanel();
        ClearTheChart();
        townDistance?.Active = false;
        BoardNavigator.I?.FocusOn(AssisiButton, FocusZoom);
        var founder = PlayerState.PLAYER_NAME is "" ? "Pellegrino D'Assisi" : PlayerState.PLAYER_NAME;
        AssisiName.Value = QuillaneI18n.TLabel(Label.ASSISI);
        AssisiInfo.Value = Storybook.Say(Label.MAP_TOWN_ASSISI, founder);
        InfoAssisi.Active = true;
    }

    public void CloseAssisi()
    {
        InfoAssisi.Active = false;
        BoardNavigator.I?.Unfocus();
    }

    public void OnBoardDragStart()
    {
        // Each panel is closed only if it is open, so dragging a bare chart doesn't play the
        // closing sound.
        if (InfoPanel.Active)
            CloseInforPanel();
        if (InfoAssisi.Active)
            CloseAssisi();
    }

    protected override void OnWake()
    {
        InfoPanel.Active = InfoAssisi.Active = false;
        TOWN_PREVIEW_ID = TownId.UNDEFINED;
    }

    /// <summary>
    /// Paired with OnDestroy, so that the navigator doesn't go on calling a destroyed panel.
    /// Without a navigator both do nothing.
    /// </summary>
    protected override void OnStart() => BoardNavigator.I?.OnDragStart += OnBoardDragStart;

    protected override void OnDestroy() => BoardNavigator.I?.OnDragStart -= OnBoardDragStart;

    /// <summary>
    /// With no investment running, the left side is null and equals no town, so the answer is
    /// false.
    /// </summary>
    private static bool IsOffered(TownState town) => StoryState.RunningInvestment?.TownId == town.Config.TownID;

    private static void ClearTheChart()
    {
        CustomTooltipManager.I.HideCustomTooltip();
        foreach (var button in MapSceneManager.I.Map.MapButtons)
        {
            button.MarchPath.Active = button.Highlight.Active = false;
            // A badge may still be growing. Its tween is stopped first, and then a badge caught
            // at, say, 0.5 shrinks back to 0.35, while one at rest gets no new tween.
            Tweens.KillOwnedBy(button.Badge);
            if (button.Badge.Scale.X != TownButton.BadgeAtRest)
                button.Badge.ScaleTo(TownButton.BadgeAtRest, 0.3f);
        }
    }

    private void MarkOnTheChart(TownButton button, int cost, bool withPath)
    {
        var scene = MapSceneManager.I;
        button.MarchPath.Active = withPath;
        if (scene.AnimatePaths)
            SpriteShapeUtils.AnimateSpriteShapeSpline(
                button.MarchPath,
                scene.PathAnimationSpeed,
                scene.PathAnimationMaxDuration
            );
        // Hides the former town's plate at once. The new one is only remembered and given its
        // number here; Open shows it later.
        townDistance?.Active = false;
        townDistance = button.Distance;
        button.DistanceText.Value = $"×{cost}";
        button.Badge.ScaleTo(TownButton.BadgePreviewed, 0.6f).Eased(Ease.OutBack);
    }

    private void Open(TownState town, TownButton button)
    {
        // Settled before the panel is shown and the focus moved, so the focus goes to the button
        // only when a march is allowed.
        Go.Node.Active = MayMarchOn(town);
        InfoPanel.Active = true;
        if (Go.Node.Active)
            FocusWhenInReach(Go);
        HMAudioManager.PlayFx("SELECT_CITY");
        // The fade comes before the new sound, or it would take that one down as well.
        HMAudioManager.FadeOutFxGroup("CITY_NOISE");
        HMAudioManager.PlayFxInGroup("CITY_NOISE");
        HMAudioManager.PlayFx("PATH_TO");
        previewing = false;
        button.Highlight.Active = true;
        // The player's own town has no garrison to face and no march to measure, so neither is
        // shown.
        if (town.CurrentOwner == TownOwner.PLAYER)
            return;
        if (TurnState.State != CurrentState.AFTER_CONFRONTATION_NOT_CONQUERED)
            ShowGarrison(town);
        // Half a second after the panel opens, and so about 0.7 seconds after the press.
        this.After(0.5f, () => button.Distance.Active = true, OpeningId);
    }

    private void ShowGarrison(TownState town)
    {
        EnemiesGroup.Active = true;
        // A kept run may hold more defenders than the card has tiles; it shows as many as fit, as the piazza does.
        foreach (var (i, unit) in town.UnitInstancesLocal.Take(Enemies.Length).Index())
        {
            Enemies[i].Setup(unit, town.Config.TownID);
            // The tiles appear one after another: the first at once, the third after 0.2 seconds,
            // the sixth after 0.5. Each pass of the loop has its own i, so the delayed step
            // switches on the right tile.
            this.After(i * 0.1f, () => Enemies[i].Node.Active = true, OpeningId);
        }
    }
}
