namespace Hallowmark.Engine;

/// <summary>One cut-out of a skin. Its picture's pivot is the figure's feet, so at rest it needs no placing.</summary>
/// <param name="Picture">The drawing.</param>
/// <param name="Bone">The bone that it follows.</param>
/// <param name="Joint">The point that it turns about.</param>
/// <param name="Look">The look for which it is shown.</param>
/// <param name="Rivals">The other looks that this skin has for the bone.</param>
internal sealed record Part(Picture Picture, int Bone, Vector2 Joint, string Look, string[] Rivals)
{
    public const string Plain = "plain";

    /// <summary>The plain drawing stands in for any look that the skin lacks: a closed helm shows no fear.</summary>
    public bool IsShownFor(string look) => look == Look || (Look == Plain && Array.IndexOf(Rivals, look) < 0);
}
