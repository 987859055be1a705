namespace HM;

/// <summary>One row of a reaction table: an event, and the button or the other table that it leads to.</summary>
public sealed class EventsReaction
{
    public InputCollectRaise.InputTypeEvent FiringEvent { get; init; }

    /// <summary>Takes part in tabbing and in the default focus.</summary>
    public bool BelongsToRoll { get; init; }

    /// <summary>Preferred as the default focus.</summary>
    public bool FocusOnThis { get; init; }

    /// <summary>Launching the row only focuses it.</summary>
    public bool MoveFocus { get; init; }
    public SpriteButton? LaunchedSpriteButton { get; init; }
    public bool ExcludeFromRollIfDisabled { get; init; }

    /// <summary>Becomes current a moment after the row fires.</summary>
    public InputReactionConfig? OnFireJumpTo { get; init; }
    public bool OnFireDisappear { get; init; }

    /// <summary>
    /// What the event does while its button cannot be pressed, instead of nothing: a key is not seen to grey out, and
    /// must not fall silent where its button only waits for something to be chosen first.
    /// </summary>
    public Action? WhenUnavailable { get; init; }
    public InputReactionConfig? TheOneToDisappear { get; init; }

    public string Info() =>
        LaunchedSpriteButton is { } button ? $"{FiringEvent} {button.Node.Name}" : FiringEvent.ToString();

    public bool SeemsEnabled() =>
        LaunchedSpriteButton is { } button
            ? button.Node.Active && !button.Disabled && (!ExcludeFromRollIfDisabled || button.Node.IsShown)
            : TheOneToDisappear is not null || OnFireJumpTo is not null;

    public void SetFocused() => LaunchedSpriteButton?.Selected();

    public void Fire()
    {
        OnFireJumpTo?.After(0.1f, OnFireJumpTo.BecomeCurrent);
        // A shortcut reaches no further than the pointer does: not through the pause menu, nor to a hidden button.
        if (LaunchedSpriteButton is { Selectable.IsInReach: true } button)
        {
            if (button.Disabled && WhenUnavailable is { } instead)
                instead();
            else
                button.Launched();
        }
        if (OnFireDisappear && TheOneToDisappear is not null)
            InputCollectRaise.I.RemoveConfig(TheOneToDisappear, createAConfig: true);
    }
}
