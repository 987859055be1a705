namespace HM;

public static class AppUtils
{
    /// <summary>Builds a copy of a template, under the template's own name, into the scene or to outlive it.</summary>
    public static T NiceInstantiate<T>(Func<T> template, bool keep)
        where T : Node
    {
        var copy = template();
        (keep ? Stage.Lasting : Stage.Scene).Add(copy);
        return copy;
    }
}
