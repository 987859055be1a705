/*
 * Gives the timeline system two lookups: by target type, the tweens for a shot's field of view,
 * dutch and offset; by id, the action that sets its priority. Both return null for whatever they
 * don't handle.
 */
namespace HM;

/// <summary>Teaches timelines to animate a <see cref="Shot"/> by the names of its values.</summary>
public static class TweenExtraPlugins
{
    public const string ActionSet = "Hallowmark camera actions";

    public static void Register() => TimelinePlugins.Register(GetTweenPlugin, ActionSet, GetActionPlugin);

    /// <summary>
    /// The type must match exactly, so a class derived from Shot gets null.
    /// </summary>
    public static IReadOnlyList<TweenPlugin>? GetTweenPlugin(Type targetType) =>
        targetType == typeof(Shot)
            ?
            [
                new TweenPlugin<Shot, float>(
                    "FieldOfView",
                    shot => shot.FieldOfView,
                    (shot, value) => shot.FieldOfView = value
                ),
                new TweenPlugin<Shot, float>("Dutch", shot => shot.Dutch, (shot, value) => shot.Dutch = value),
                new TweenPlugin<Shot, Vector3>(
                    "CameraOffset",
                    shot => shot.Offset,
                    (shot, value) => shot.Offset = value
                ),
            ]
            : null;

    /// <summary>
    /// The action gets its target untyped and casts it, so it can run only on a Shot.
    /// </summary>
    public static IReadOnlyList<ActionPlugin>? GetActionPlugin(string id) =>
        id == ActionSet ? [new("Priority", typeof(Shot), (shot, priority) => ((Shot)shot).Priority = priority)] : null;
}
