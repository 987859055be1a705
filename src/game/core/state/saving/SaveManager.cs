namespace HM;

/// <summary>
/// Saves and continues the run, and keeps what outlasts it in the settings file. Trouble with either file is logged
/// and never reaches the caller.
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
                ShowIndicator();
            }
        );
    }

    /// <summary>Writes now what <see cref="SaveState"/> was about to.</summary>
    public void FinishPendingWrite()
    {
        if (pendingWrite is null)
            return;
        pendingWrite.Stop();
        pendingWrite = null;

        Log.Info($"Saving at {StoryState.GetCurrentChapter()}");
        if (atParty)
            Attempt("SavingMain failed ", AssetsToBeSaved);
        SaveInSettingsNotSettings();
    }

    /// <summary>Whether there is a run that can be restored. A run file that cannot is set aside.</summary>
    public bool ContinueEnabled()
    {
        Setup();
        return StandardSave() ? ReadRun() is not null : SwitchPeristenceManager.ContinueEnabledOnSwitch();
    }

    /// <summary>Restores the run and, a second later, leaves for its scene. False when there was none to restore.</summary>
    public bool Continue()
    {
        Log.Info("Continue");
        if (!RestoreState(() => TransitionManager.I.ChangeScene(SceneToResume())))
            return false;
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

    /// <summary>Deletes the run file and, with <paramref name="alsoSettings"/>, forgets the saints and the hints.</summary>
    public void ClearPersistence(bool alsoSettings)
    {
        // A write that is still pending must not bring the run back.
        atParty = false;
        Attempt("ClearPersistence failed ", () => KeyValueStore.Delete(RunPath));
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

    private static void Attempt(string failure, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error(failure, e);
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

    private static SavedRun? ReadRun()
    {
        try
        {
            return File.Exists(RunPath) ? new SavedRun(KeyValueStore.Open(RunPath)) : null;
        }
        catch (Exception e) when (IsDiskTrouble(e))
        {
            // The file may be sound, and readable tomorrow, so it stays.
            Log.Error("Continue failed ", e);
            return null;
        }
        catch (Exception e)
        {
            Log.Warning("Continue failed " + e);
            Attempt("Continue clear save failed ", () => KeyValueStore.SetAside(RunPath));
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
