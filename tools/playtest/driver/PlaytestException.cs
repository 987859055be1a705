namespace Hallowmark.Playtesting;

/// <summary>The game did something it should not have.</summary>
public class PlaytestException(string message) : Exception(message)
{
    public static void Unless(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlaytestException(otherwise);
    }
}

/// <summary>The game did not do what was waited for.</summary>
public sealed class StalledException(string message) : PlaytestException(message);
