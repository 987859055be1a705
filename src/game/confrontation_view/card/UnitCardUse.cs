namespace HM;

/// <summary>What a scene lets the player do with the unit card. An action that is left out is not offered.</summary>
public sealed class UnitCardUse
{
    /// <summary>The units picked for the march, as this scene keeps them.</summary>
    public required Func<List<UnitStateInstance>> Selected { get; init; }

    /// <summary>The defenders shown are those of the town previewed on the map, if there is one.</summary>
    public bool FollowsPreview { get; init; }

    /// <summary>Takes a candidate into a slot.</summary>
    public Action<UnitStateInstance>? Take { get; init; }

    /// <summary>Puts a follower into the marching column.</summary>
    public Action<UnitStateInstance>? Add { get; init; }

    /// <summary>Drops a selected unit; the strip's own way of doing so, unless another is given.</summary>
    public Action<UnitStateInstance>? Remove
    {
        get => field ?? Strip?.unDeploy;
        init;
    }

    /// <summary>The strip whose limit and open panel the card must respect.</summary>
    public PlayerSelect? Strip { get; init; }

    public Action? Opened { get; init; }
    public Action? Closed { get; init; }
}
