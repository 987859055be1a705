namespace Hallowmark.Engine;

/// <summary>Sounds that share a volume and can be faded together.</summary>
public enum SoundGroup
{
    Effects,
    Music,

    /// <summary>Obeys the effects' volume as well as its own, and can be muted alone.</summary>
    Interface,
}
