namespace HM;

/// <summary>
/// Saves and continues the run, and keeps what outlasts it in the settings file. Trouble with either file never
/// reaches the caller: it is logged, and the player is told in <see cref="Notices"/> what failed and what was kept.
/// </summary>
public sealed partial class SaveManager : Component
{
    public const string RunFileName = "Hallowmark.sav";
    public const string SettingsFileName = "HallowmarkSettings.sav";

    private const float SecondsBetweenSaves = 2;
    private const float WriteDelay = 0.5f;

    private float lastSavedOn;
    private bool atParty;
    private bool restoring;
    private Routine? pendingWrite;

    public static SaveManager I { get; private set; } = null!;

    /// <summary>The folder of both files.</summary>
    public static string AppDatapath => StandardSave() ? Platform.UserFolder : "SWITCH SETS IT";

    public bool DoDebug { get; set; }
    public bool DoDebugAccessFileSystem { get; set; }

    /// <summary>Why the run on the disk cannot be read, when there is one; Continue then says so.</summary>
    public StoreException? RunTrouble { get; private set; }

    /// <summary>The last save failed, or the folder can keep nothing: the disk is behind the game being played.</summary>
    public bool LastSaveFailed { get; private set; }

    /// <summary>A write has ended, whether or not the disk took it; the argument says whether it did.</summary>
    public event Action<bool>? WriteEnded;

    private static string RunPath => Path.Combine(AppDatapath, RunFileName);

    /// <summary>False on the handheld console, which keeps its saves in memory.</summary>
    public static bool StandardSave() => BuildKind.IsDevelopment || Platform.Device != DeviceKind.Console;

    /// <param name="atParty">
    /// True on the map after a battle. False at the end of a run: there is nothing left to continue, so the run
    /// file goes at once and only the saints and hints are written.
    /// </param>
    public void SaveState(bool atParty)
    {
        // An ending is never refused: it carries a saint.
        if (atParty && Clock.Time - lastSavedOn < SecondsBetweenSaves)
        {
            Log.Warning("WARNING not saving again");
            return;
        }

        Attempt(
            "SaveState failed ",
            () =>
            {
                lastSavedOn = Clock.Time;
                this.atParty = atParty;
                Setup();
                if (!atParty)
                {
                    SaveInSettingsNotSettings();
                    ClearPersistence(alsoSettings: false);
                }
                pendingWrite?.Stop();
                pendingWrite = Run(WriteShortly());
            }
        );
    }

    /// <summary>
    /// Writes now what <see cref="SaveState"/> was about to. The quill turns once it is written; if it could not be,
    /// the player is told instead.
    /// </summary>
    public void FinishPendingWrite()
    {
        if (pendingWrite is null)
            return;
        pendingWrite.Stop();
        pendingWrite = null;

        Log.Info($"Saving at {StoryState.GetCurrentChapter()}");
        var keptRun = KeyValueStore.SavedAt(RunPath);
        var run = atParty ? Attempt("SavingMain failed ", AssetsToBeSaved, RunPath) : null;
        var crossRun = SaveInSettingsNotSettings();
        LastSaveFailed = run is not null || crossRun is not null;
        if (run is not null)
            Notices.Post(
                keptRun is { } day
                    ? new(Label.SAVE_FAILED_TITLE, Label.SAVE_FAILED_KEPT, run, Kept: day)
                    : new(Label.SAVE_FAILED_TITLE, Label.SAVE_FAILED_NONE_KEPT, run)
            );
        else if (crossRun is not null)
            Notices.Post(new(Label.SAINTS_NOT_WRITTEN_TITLE, Label.SAINTS_NOT_WRITTEN, crossRun));
        else
            ShowIndicator();
        WriteEnded?.Invoke(!LastSaveFailed);
    }

    /// <summary>Whether there is a run that can be restored. A run file that cannot is set aside.</summary>
    public bool ContinueEnabled()
    {
        Setup();
        return StandardSave() ? ReadRun() is not null : SwitchPeristenceManager.ContinueEnabledOnSwitch();
    }

    /// <summary>
    /// Restores the run and, a second later, leaves for its scene. False when there was none to restore; a run that is
    /// there but cannot be read says why.
    /// </summary>
    public bool Continue()
    {
        Log.Info("Continue");
        if (!RestoreState(() => TransitionManager.I.ChangeScene(SceneToResume())))
        {
            if (RunTrouble is { } trouble)
                Notices.Post(new(Label.RUN_UNREADABLE_TITLE, Label.RUN_UNREADABLE, trouble));
            return false;
        }
        PlayerState.ThereIsAGameRunning = true;
        return true;
    }

    /// <summary>Replaces the whole run with the saved one; or changes nothing at all, and returns false.</summary>
    public bool RestoreState(Action? callback)
    {
        Setup();
        if (restoring)
            return true;

        if (DoDebug)
            Log.Info("PersistenceManager", "RestoreState");
        if (StandardSave() && !AssetsToBeLoaded())
            return false;

        Log.Info($"Restore at {StoryState.GetCurrentChapter()}");
        ConfrontationTutorial.TutorialEnabled = false;
        TurnState.State = TurnState.CurrentState.UNDEFINED;
        if (DoDebug)
            Log.Info("Loaded from AppDatapath " + AppDatapath);
        Run(HoldOffRestores(callback));
        return true;
    }

    /// <summary>
    /// Deletes the run file and, with <paramref name="alsoSettings"/>, forgets the saints and the hints. A run that
    /// cannot be read is put aside instead, since it may be sound and readable another day.
    /// </summary>
    public void ClearPersistence(bool alsoSettings)
    {
        // A write that is still pending must not bring the run back.
        atParty = false;
        Attempt(
            "ClearPersistence failed ",
            () =>
            {
                if (CanBeRead(RunPath))
                    KeyValueStore.Delete(RunPath);
                else
                    KeyValueStore.SetAside(RunPath, "unreadable");
                RunTrouble = null;
            }
        );
        if (alsoSettings)
            ForgetPastRuns();
    }

    /// <summary>A text from the run file; empty when it, or the file, cannot be had.</summary>
    public string LoadString(string key)
    {
        try
        {
            return KeyValueStore.Open(RunPath).Get(key, "");
        }
        catch (Exception e) when (e is InvalidDataException || IsDiskTrouble(e))
        {
            Log.Warning(e.Message);
            return "";
        }
    }

    /// <summary>Whether a run of some earlier save is in the folder, for Continue to go back to.</summary>
    public bool RunIsKept => KeyValueStore.SavedAt(RunPath) is not null;

    /// <summary>The day on which the run was saved, in the player's language.</summary>
    public string SaveDate() => KeyValueStore.SavedAt(RunPath) is { } date ? Dates.InFull(date) : "";

    protected override void OnWake()
    {
        if (I is { IsAlive: true })
        {
            Node.Destroy();
            return;
        }

        I = this;
        Setup();
        TryTheFolder();
        Stage.Keep(Node);
        Stage.Leaving += FinishPendingWrite;
        Platform.Quitting += FinishPendingWrite;
    }

    protected override void OnStart()
    {
        DoDebug &= !HMManager.I.Production;
        Setup();
    }

    protected override void OnDestroy()
    {
        Stage.Leaving -= FinishPendingWrite;
        Platform.Quitting -= FinishPendingWrite;
    }

    private static bool IsDiskTrouble(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <param name="path">The file that a failure other than the disk's is told of.</param>
    /// <returns>What went wrong, if anything did.</returns>
    private static StoreException? Attempt(string failure, Action action, string path = "")
    {
        try
        {
            action();
            return null;
        }
        catch (Exception e)
        {
            Log.Error(failure, e);
            return e as StoreException ?? new StoreException(FileTrouble.Other, path, e);
        }
    }

    private static bool CanBeRead(string path)
    {
        try
        {
            KeyValueStore.Open(path);
            return true;
        }
        catch (StoreException)
        {
            return false;
        }
        catch (InvalidDataException)
        {
            return true;
        }
    }

    /// <summary>A folder that can keep nothing is told of at once, before an hour is played in vain.</summary>
    private void TryTheFolder()
    {
        if (!StandardSave())
            return;
        try
        {
            KeyValueStore.TryFolder(AppDatapath);
        }
        catch (StoreException e)
        {
            Log.Error("The folder for saves cannot be used ", e);
            LastSaveFailed = true;
            Notices.Post(new(Label.FOLDER_UNUSABLE_TITLE, Label.FOLDER_UNUSABLE, e), once: true);
        }
    }

    private static void ShowIndicator()
    {
        if (TransitionManager.I?.Saving is not { } indicator)
            return;
        indicator.Active = true;
        indicator.Angle = 0;
        indicator.RotateTo(new Vector3(0, 0, -90), 1).OnComplete(() => indicator.Active = false);
    }

    private SavedRun? ReadRun()
    {
        RunTrouble = null;
        try
        {
            return FileKinds.Behind(RunPath) == FileKind.Missing ? null : new SavedRun(KeyValueStore.Open(RunPath));
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            // The file may be sound, and readable tomorrow, so it stays, and Continue says why it cannot go on.
            Log.Error("Continue failed ", e);
            RunTrouble = StoreException.Explain(e, RunPath, writing: false);
            return null;
        }
        catch (Exception e)
        {
            Log.Warning("Continue failed " + e);
            var aside = "";
            if (Attempt("Continue clear save failed ", () => aside = KeyValueStore.SetAside(RunPath)) is { } trouble)
                RunTrouble = trouble;
            else
                Notices.Post(new(Label.RUN_DAMAGED_TITLE, Label.RUN_DAMAGED, Aside: aside), once: true);
            return null;
        }
    }

    private void Setup()
    {
        SwitchPeristenceManager.DoDebug = DoDebugAccessFileSystem;
        if (DoDebug)
            Log.Info("Saving in AppDatapath " + AppDatapath);
    }

    private IEnumerable<Wait> WriteShortly()
    {
        yield return Wait.Seconds(WriteDelay);
        FinishPendingWrite();
    }

    private IEnumerable<Wait> HoldOffRestores(Action? then)
    {
        restoring = true;
        yield return Wait.RealSeconds(then is null ? 2 : 1);
        restoring = false;
        then?.Invoke();
    }

    private HMManager.Scene SceneToResume() =>
        PlayerState.CheckWon() ? HMManager.Scene.WinningCutScene
        : atParty ? HMManager.Scene.Meditate
        : HMManager.Scene.Piazza;

    /// <exception cref="StoreException">The run was not written.</exception>
    private void AssetsToBeSaved()
    {
        var file = StandardSave() ? new KeyValueStore(RunPath) : SwitchPeristenceManager.PersistentObjects;
        file.Clear();
        SavedRun.Write(file, atParty);
        file.Save();
    }

    private bool AssetsToBeLoaded()
    {
        if (ReadRun() is not { } run)
            return false;

        atParty = run.AtParty;
        run.Restore();
        LoadPlayStateSettings();
        return true;
    }
}
