namespace Hallowmark.Engine;

/// <summary>A rig as it is written in its YAML file.</summary>
internal sealed record RigScript
{
    /// <summary>The height, in the units of the skins' drawings, that <see cref="Figure.Height"/> stands for.</summary>
    public required float Stature { get; init; }

    /// <summary>Each bone and the one it hangs from, parents first. The first ones hang from "root".</summary>
    public required Dictionary<string, string> Bones { get; init; }

    public required Dictionary<string, ClipScript> Clips { get; init; }
}

/// <summary>A clip as it is written. A moment is a share of the clip's length, from 0 to 1.</summary>
internal sealed record ClipScript
{
    /// <summary>In seconds.</summary>
    public required float Length { get; init; }

    /// <summary>It has a beginning and an end. Any other clip runs from its last keys round to its first, so it always closes.</summary>
    public bool Once { get; init; }

    /// <summary>Each figure loops it from a moment of its own, so that a crowd does not breathe as one.</summary>
    public bool Scatter { get; init; }

    /// <summary>An earlier clip that supplies the moves and looks that this one leaves out.</summary>
    public string? Like { get; init; }

    /// <summary>For each "bone.channel", its value at some moments; see <see cref="Channel"/>.</summary>
    public Dictionary<string, Dictionary<float, float>> Moves { get; init; } = [];

    /// <summary>For each bone, the drawing that it shows from some moments on; "plain" is the usual one.</summary>
    public Dictionary<string, Dictionary<float, string>> Looks { get; init; } = [];

    /// <summary>The moments at which the game is told something, by name.</summary>
    public Dictionary<string, float> Cues { get; init; } = [];
}
