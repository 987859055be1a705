namespace Hallowmark.Playtesting;

/// <summary>The game did something it should not have.</summary>
public class PlaytestException(string message) : Exception(message);

/// <summary>The game did not do what was waited for.</summary>
public sealed class StalledException(string message) : PlaytestException(message);
