namespace Hallowmark.Engine;

/// <summary>Ties a control to a numbered action. A scale of -1 makes it the negative side of an axis.</summary>
public readonly record struct Binding(int Action, Control Control, float Scale = 1);
