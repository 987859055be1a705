namespace Hallowmark.Engine;

/// <summary>A finger on the screen, in interface space.</summary>
public readonly record struct Touch(long Finger, Vector2 At);
