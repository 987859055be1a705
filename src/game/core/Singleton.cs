namespace HM;

/// <summary>A component of which there is one, reached through <see cref="I"/> for as long as it lives.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>Null while there is none.</summary>
    public static T I
    {
        get => field.IfAlive()!;
        private set;
    } = null!;

    public static bool Exists => I is not null;

    protected override void OnWake()
    {
        if (Exists)
        {
            GiveWay();
            return;
        }
        I = (T)this;
        OnBecameTheOne();
    }

    /// <summary>The wake of the first instance; a second one never gets here.</summary>
    protected virtual void OnBecameTheOne() { }

    /// <summary>What a second instance does.</summary>
    protected virtual void GiveWay()
    {
        Log.Error($"{typeof(T).Name} DUPLICATED!");
        Node.Destroy();
    }
}
