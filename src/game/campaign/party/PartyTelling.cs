namespace HM;

/// <summary>The turns of phrase that the three cards share.</summary>
internal static class PartyTelling
{
    /// <summary>The units by name. Each name is given once, with a count, so that the longest table fits on a card.</summary>
    public static string RollCall(IEnumerable<UnitStateInstance> units) =>
        Enumerate([
            .. units
                .CountBy(unit => unit.UnitStateType.Description())
                .Select(kind => $"<b>{kind.Key}</b>" + (kind.Value > 1 ? $" ({kind.Value})" : "")),
        ]);

    /// <summary>Names things as a sentence would: "a, b and c".</summary>
    public static string Enumerate(IReadOnlyList<string> items) =>
        items.Count < 2
            ? string.Concat(items)
            : $"{string.Join(", ", items.Take(items.Count - 1))} {QuillaneI18n.TLabel(Label.LIST_AND)} {items[^1]}";

    /// <summary>Changes the store at once, and lets the counter catch up.</summary>
    public static void ChangeFoodTo(this FoodCounter counter, int food, FoodCounter.Modality modality, Action whenShown)
    {
        var before = PlayerState.CurrentFood;
        PlayerState.CurrentFood = food;
        counter.ShowFoodEvolved(before, food, modality, whenShown, PartySceneManager.CounterStep);
    }
}
