namespace Hallowmark.Engine;

/// <summary>Calls into the game so that one faulty callback is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception e)
        {
            Log.Error($"{subject} failed: ", e);
        }
    }
}
