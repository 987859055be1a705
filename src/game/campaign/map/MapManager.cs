namespace HM;

/// <summary>The towns of a chart, in the map scene or at the party.</summary>
public sealed class MapManager : Component
{
    public required TownButton AssisiButton { get; init; }
    public required Text AssisiText { get; init; }

    /// <summary>Every town but Assisi.</summary>
    public required TownButton[] MapButtons { get; init; }

    public bool Interactable { get; private set; } = true;

    public void SetInteractable(bool value)
    {
        Interactable = value;
        foreach (var button in MapButtons.Append(AssisiButton))
            button.SpriteButton.Disabled = !value;
    }

    /// <summary>Dresses the towns to be looked at, not pressed.</summary>
    public void UpdateMap()
    {
        AssisiText.Value = QuillaneI18n.TLabel(Label.ASSISI);
        AssisiText.Colour = Palette.Vermilion;
        foreach (var button in MapButtons)
            if (MapManagerHelper.TownOf(button) is { } town)
                MapManagerHelper.Dress(button, town);
    }
}
