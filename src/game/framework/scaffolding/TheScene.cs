/*
 * Applies two lists of nodes once on waking, setting activity and opacity together.
 */
namespace VQ;

/// <summary>Switches objects on and off as its scene wakes.</summary>
public sealed class TheScene : Component
{
    public IReadOnlyList<Node?> activateOnStartup { get; init; } = [];
    public IReadOnlyList<Node?> deactivateOnStartup { get; init; } = [];

    protected override void OnWake()
    {
        foreach (var node in activateOnStartup.OfType<Node>())
            (node.Active, node.Opacity) = (true, 1);
        // Runs second, so a node in both lists ends up off. OfType skips null entries.
        foreach (var node in deactivateOnStartup.OfType<Node>())
            (node.Active, node.Opacity) = (false, 0);
    }
}
