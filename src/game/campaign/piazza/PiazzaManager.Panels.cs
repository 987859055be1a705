/*
 * Shows and hides the pieces that the layout made, and keeps the march button in step with the
 * player's choices. ShowPhase carries the turn forward, since its callback runs only after the
 * title has been written. EnableBlessingIf reads the town and the units afresh at each call, so it
 * has to be called again whenever either changes.
 */
namespace HM;

// The titles, the side panels and the march button.
public sealed partial class PiazzaManager
{
    /// <summary>The food forecast is out of date. The argument says whether its full pages may be opened now.</summary>
    public event Action<bool>? MouthsChanged;

    /// <summary>
    /// Shows an empty scroll, waits for the delay, writes the title letter by letter, and then
    /// calls back. With doNotPhaseOut the scroll stays up, as the march needs until the scene
    /// changes.
    /// </summary>
    public void ShowPhase(string title, float delay, Action? callback, bool doNotPhaseOut = false)
    {
        MenuManager.I.DoUpdate();
        PhaseText.Value = "";
        Phase.Active = true;
        this.After(delay, Proclaim);

        void Proclaim()
        {
            HMAudioManager.PlayFx("BASS_BEAT");
            HMAudioManager.Play("OPENING_PIAZZA");
            TFX.RevealCharacters(
                new(PhaseText, title, TFX.WriteSpeedSlow, 1.5f * TFX.InducedPause)
                {
                    CallbackOnCompletionAfterPause = GoOn,
                }
            );
            MenuManager.I.DoUpdate();
            CrowdGroup.Active = true;
        }

        void GoOn()
        {
            // Settled before the callback, so that a callback which opens another title does not
            // have it hidden at once.
            Phase.Active = doNotPhaseOut;
            callback?.Invoke();
        }
    }

    /// <summary>Enables the march if there is a town to go to and somebody to go, and says which is missing.</summary>
    public void EnableBlessingIf()
    {
        AdvanceButton.Node.Active = false;
        BlessAll.Node.Active = true;

        var town = CurrentTownsLoader.Get(TurnState.TOWN_ID);
        // Chosen candidates are not in the order until March enlists them, so nobody is counted
        // twice: two in the order and one in a slot make 3.
        var units = PlayerStateUnits.UnitInstances.Count + UnitsSelected.Count;
        var ready = town is not null && units > 0;
        BlessAll.EnableOrDisable(ready);
        if (ready)
        {
            ButtonFeedbackEnforced.Active = false;
            (QuillaneVars.PARAM_1, QuillaneVars.PARAM_2) = ($"{units}", town!.Config.Name);
        }
        // The label is fetched after the parameters are set. PARAM_1 is shared with the slot hint
        // and the march title, so it cannot be relied on to keep its value between calls.
        BlessAll.UpdateTooltipText(
            QuillaneI18n.TLabel(
                (town, units) switch
                {
                    (null, 0) => Label.PIAZZA_MARCH_NEEDS,
                    (null, _) => Label.PIAZZA_MARCH_NEED_TOWN,
                    (_, 0) => Label.PIAZZA_MARCH_NEED_FOLLOWER,
                    _ => Label.PIAZZA_MARCH_RESUME,
                }
            )
        );
    }

    public void ShowTownPanel() => Lower(TownPanel);

    public void ShowCompactFoodPanel(Box compactPanel) => Lower(compactPanel);

    public void UpdateFoodProjectedInfo(bool enableFullOpen) => MouthsChanged?.Invoke(enableFullOpen);

    public void ShowPanels() => ScalePanels(1, shown: true);

    public void HidePanels() => ScalePanels(0.95f, shown: false);

    public void ShowPet() => PetContainer.Active = true;

    public void HidePet() => PetContainer.Active = false;

    public void ShowPlayersSelect() => HidePlayersSelect();

    public void HidePlayersSelect() => PlayerSelectManager.PlayersSelect.Active = false;

    /// <summary>Lets a side panel down from behind the top bar.</summary>
    private static void Lower(Node panel)
    {
        panel.Active = true;
        // The target is the panel's centre, hence half the height: the town panel, 560 high, comes
        // to rest at 450 - 280 = 170. The node must be a Box, or the cast throws.
        panel.MoveYTo(PiazzaLayout.SidePanelsTop - ((Box)panel).Height / 2, 0.7f).Eased(Ease.OutBack);
    }

    private void ScalePanels(float scale, bool shown)
    {
        SidePanels.Active = shown;
        SidePanels.ScaleTo(scale, 1).Eased(Ease.OutBack);
    }
}
