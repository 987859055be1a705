namespace Hallowmark.Engine;

/// <summary>What a clip can change about a bone. All of it happens about the bone's joint, and carries its children along.</summary>
internal enum Channel
{
    /// <summary>Degrees clockwise: a body leans forward, an outstretched arm sinks.</summary>
    Turn,

    /// <summary>Forward, in the units of the drawing.</summary>
    X,

    /// <summary>Upward.</summary>
    Y,

    /// <summary>Multiplies the width.</summary>
    Wide,

    /// <summary>Multiplies the height.</summary>
    Tall,
}
