namespace HM;

/// <summary>The colours that carry a meaning across screens.</summary>
public sealed class UIConfig
{
    /// <summary>Washes over a paused battle.</summary>
    public required Colour PauseBattleColor { get; init; }

    /// <summary>Flashes over the battle at a blessing.</summary>
    public required Colour BlessColor { get; init; }

    /// <summary>Flashes over the battle at a curse.</summary>
    public required Colour CurseColor { get; init; }

    /// <summary>The cell of the town's leader.</summary>
    public required Colour BossCellColor { get; init; }

    /// <summary>Titles of what is over or out of reach.</summary>
    public required Colour DisabledFontColor { get; init; }

    /// <summary>Tints a follower who is barely hurt.</summary>
    public required Colour WoundedSlightPlayer { get; init; }

    /// <summary>Tints a follower who is hurt.</summary>
    public required Colour WoundedMediumPlayer { get; init; }

    /// <summary>Tints a follower who is about to fall.</summary>
    public required Colour WoundedSeverePlayer { get; init; }

    /// <summary>Tints a defender who is barely hurt.</summary>
    public required Colour WoundedSlightLocal { get; init; }

    /// <summary>Tints a defender who is hurt.</summary>
    public required Colour WoundedMediumLocal { get; init; }

    /// <summary>Tints a defender who is about to fall.</summary>
    public required Colour WoundedSevereLocal { get; init; }

    /// <summary>Flashes on a member who takes a blow.</summary>
    public required Colour VisualHit { get; init; }

    /// <summary>Tints followers who leave the field.</summary>
    public required Colour IsEscapeYou { get; init; }

    /// <summary>Tints defenders who leave the field.</summary>
    public required Colour IsEscapeLocal { get; init; }

    /// <summary>Marks what the player has chosen.</summary>
    public required Colour SelectedHighlight { get; init; }

    /// <summary>A number that falls short.</summary>
    public required Colour MissingNum { get; init; }

    /// <summary>Marks the order's main trait.</summary>
    public required Colour CurrentHighlight { get; init; }

    /// <summary>The land of a town that follows the Rule.</summary>
    public required Colour ConqueredTown { get; init; }

    /// <summary>Tints a button that is in force.</summary>
    public required Colour Cyan { get; init; }

    /// <summary>Shows that the battle is being hastened.</summary>
    public required Colour SpeedUp { get; init; }

    /// <summary>Behind a follower's picture.</summary>
    public required Colour UnitBackFill { get; init; }

    /// <summary>What the trees fade to in the opening vision.</summary>
    public required Colour LightGrey { get; init; }

    /// <summary>The haze of the training ground.</summary>
    public required Colour PaleBlue { get; init; }
}
