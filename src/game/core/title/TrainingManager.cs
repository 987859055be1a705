/*
 * Opens the town size panel and starts a training confrontation. DoTrain marks the session as
 * training and forces a town before it changes the scene; StartManager.SetUp clears the mark when
 * the title is set up again.
 */
using static HM.TownsConfig;
using static HM.TownsConfig.TownId;

namespace HM;

/// <summary>The title's training menu: one confrontation, outside any run, against a town of a chosen size.</summary>
public sealed class TrainingManager : Singleton<TrainingManager>
{
    /// <summary>
    /// Indexed by size, then by a draw from 0 to 2, so a row needs three towns: size 1 with draw 2
    /// gives PADOVA.
    /// </summary>
    private static readonly TownId[][] TownsBySize =
    [
        [GUBBIO, CAMERINO, ANAGNI],
        [PERUGIA, AREZZO, PADOVA],
        [BARI, GENOVA, TORINO],
    ];

    public Node PickTownSizePanel = null!;
    public Text Title = null!;

    /// <summary>The size picked last: 0 small, 1 middling, 2 large.</summary>
    public static int TownSize { get; private set; }

    public void DoTrainPickTown()
    {
        Title.Value = QuillaneI18n.TLabel(Label.TRAIN_CONFRONTATION_DESC);
        PickTownSizePanel.Active = !PickTownSizePanel.Active;
        if (PickTownSizePanel.Active)
            StartManager.I.NewGamePanel.Active = false;
    }

    public void DoTrain(int size)
    {
        (HMManager.I.IsTraining, TownSize) = (true, size);
        var draw = Chance.Rules.Range(0, 3);
        // A size outside 0 to 2 leaves the forced town as it was.
        if (TownsBySize.ElementAtOrDefault(size) is { } towns)
            ConfrontationDataAndActions.ForcedTownIdExternal = towns[draw];
        TransitionManager.I.ChangeScene(HMManager.Scene.Confrontation, showLoading: true);
    }

    protected override void OnStart() => PickTownSizePanel.Active = false;
}
