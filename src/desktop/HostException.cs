namespace Hallowmark.Desktop;

/// <summary>The machine lacks something the game cannot do without. The message is for the player.</summary>
public sealed class HostException(string lack, string? detail)
    : Exception(string.IsNullOrEmpty(detail) ? $"{lack}." : $"{lack} ({detail}).");
