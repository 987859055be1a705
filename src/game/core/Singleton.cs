namespace HM;

/// <summary>A component of which a scene has one, reached through <see cref="I"/> while that scene lives.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    public static T I
    {
        get => field.IfAlive()!;
        private set;
    } = null!;

    protected override void OnWake()
    {
        if (I is null)
        {
            I = (T)this;
            return;
        }
        Log.Error($"{typeof(T).Name} DUPLICATED!");
        Node.Destroy();
    }
}
