namespace VQ;

/// <summary>The base of the game's root: the first one to wake prepares the process and outlives every scene.</summary>
public abstract class SimpleGameManager : Component
{
    public static string Build { get; private set; } = "";

    /// <summary>The live root. A subclass stores itself here in <see cref="SetConcreteInstance"/>.</summary>
    public static SimpleGameManager? InjectedReferrableInstance
    {
        get => field.IfAlive();
        protected set;
    }

    /// <summary>Build information to append to the version.</summary>
    public string? BuildFile { get; init; }

    /// <summary>Open, with one step, from the wake; the subclass closes and runs it when the game may start.</summary>
    public State FrameworkAndPlayState { get; private set; } = State.NewInstance();

    /// <summary>Switches every development aid off.</summary>
    public bool Production { get; set; } = !BuildKind.IsDevelopment;

    /// <summary>Keeps <see cref="Tweens.SafeMode"/> on outside production too.</summary>
    public bool KeepSafeMode { get; set; }

    /// <summary>A training confrontation is running.</summary>
    public bool IsTraining { get; set; }

    // The languages that can be chosen besides English.
    public bool EnableItalian { get; set; }
    public bool EnableFrench { get; set; }
    public bool EnableGerman { get; set; }
    public bool EnableRussian { get; set; }
    public bool EnableUkranian { get; set; }
    public bool EnableSpanish { get; set; }
    public bool EnableChinese { get; set; }
    public bool EnableChineseTrad { get; set; }
    public bool EnableJapanese { get; set; }
    public bool EnableKorean { get; set; }
    public bool EnableVietnamite { get; set; }
    public bool EnableIndonesian { get; set; }

    public bool DebugSpecific { get; set; }
    public bool NoDownloadData { get; set; }
    public bool DownloadDataAlsoOutsideEditor { get; set; }

    public static bool NotReadyYet() => InjectedReferrableInstance?.FrameworkAndPlayState.IsRunning() != true;

    public static bool IsDebuggingSpecific() =>
        InjectedReferrableInstance is { Production: false, DebugSpecific: true };

    public bool DownloadData() =>
        InjectedReferrableInstance is { Production: false }
        && (BuildKind.IsDevelopment || DownloadDataAlsoOutsideEditor)
        && !NoDownloadData;

    protected abstract void SetConcreteInstance();

    /// <summary>The subclass's start work.</summary>
    protected abstract void OnRootStart();

    /// <summary>Runs <see cref="FrameworkAndPlayState"/>; the subclass calls it once that is set up.</summary>
    protected abstract void SetPlayStateToRunAndFirstStartTime();

    protected override void OnWake()
    {
        if (InjectedReferrableInstance is not null)
        {
            Node.Destroy();
            return;
        }
        Platform.KeepAwake = true;
        Chance.Seed(Platform.Seed);
        Tweens.SafeMode |= Production || KeepSafeMode;
        Build = $"{typeof(SimpleGameManager).Assembly.GetName().Version!.ToString(3)}.{BuildFile ?? "no-build-info"}";
        SetConcreteInstance();
        FrameworkAndPlayState = State.NewInstance();
        FrameworkAndPlayState.Setupping(1);
        Stage.Keep(Node);
    }

    protected sealed override void OnStart()
    {
        if (!Production)
            Log.Info("Development release");
        OnRootStart();
    }
}
