namespace HM;

/// <summary>A singleton that the root makes once and keeps through every scene.</summary>
public abstract class Service<T> : Singleton<T>
    where T : Service<T>
{
    protected override void GiveWay()
    {
        Log.Error($"{typeof(T).Name} already exists, deleting Component on {Node.Name}");
        Destroy();
    }
}
