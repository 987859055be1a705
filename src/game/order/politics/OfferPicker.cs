/*
 * Lets the player browse a list and hold at most one entry of it as the offer, which the owner
 * reads from Offered. Open has to come first: it supplies the list and draws the first entry. The
 * arrows move index, while Select and UnSelect change Offered, and all of them end in Focus, which
 * redraws the candidate and its button. Nothing leaves the inventory or changes owner here; that
 * happens after the offer is submitted.
 */
namespace HM;

/// <summary>
/// Leafs through the order's towns or items and puts one of them on offer. Its buttons are called "name Previous",
/// "name Next", "name Select" and "name Unselect".
/// </summary>
public sealed class OfferPicker<T> : Box
    where T : class
{
    private readonly Func<T, Pledge> describe;
    private readonly Stat candidate = Slot(-90, 18, 300);
    private readonly Stat selected = Slot(-90, -76, 400);
    private readonly Node previous;
    private readonly Node next;
    private readonly Node select;
    private readonly Node unselect;
    private List<T> all = [];
    private int index;

    public OfferPicker(string name, Label title, Func<T, Pledge> describe)
        : base(name, size: (Spread.TextWidth, 256))
    {
        this.describe = describe;
        Add(
            new Heading(title)
            {
                Width = Width,
                Height = 52,
                FontSize = 42,
                Colour = Palette.Lapis,
                Y = 96,
            }
        );
        // Reads selected.X while it is still -90, which gives -110, the same place the next line
        // gives the slot itself.
        Add(new Plate(Frames.Well, (440, 84), at: (selected.X - 20, selected.Y)));
        Add([candidate.Placed(-110, candidate.Y), selected.Placed(-110, selected.Y)]);
        Add(
            previous = new ArrowButton(Arrow.Previous, Previous, 60)
            {
                Name = $"{name} Previous",
                At = new(-300, candidate.Y),
            }
        );
        Add(next = new ArrowButton(Arrow.Next, Next, 60) { Name = $"{name} Next", At = new(80, candidate.Y) });
        Add(select = Lozenge(Label.INVEST_OFFER, Select, $"{name} Select", candidate.Y));
        Add(unselect = Lozenge(Label.INVEST_TAKE_BACK, UnSelect, $"{name} Unselect", selected.Y));
    }

    /// <summary>For an order that has nothing to leaf through.</summary>
    public required Label NothingOwned { get; init; }
    public required Label NothingOffered { get; init; }
    public required Label TakenBack { get; init; }

    public T? Offered { get; private set; }

    /// <summary>
    /// Null when the list is empty.
    /// </summary>
    private T? Focused => all.ElementAtOrDefault(index);

    /// <summary>
    /// Forgets any earlier choice. The messages are set by the caller's initializer, after the
    /// constructor has run, so the first drawing has to wait until here.
    /// </summary>
    public void Open(List<T> owned)
    {
        (all, index, Offered) = (owned, 0, null);
        previous.Active = next.Active = all.Count > 0;
        ShowOffer(NothingOffered);
    }

    public void Next() => Focus(index + 1);

    /// <summary>
    /// Adding Count - 1 steps back without going below zero: with 4 entries, 0 becomes 3, and 2
    /// becomes 5, which Focus wraps to 1.
    /// </summary>
    public void Previous() => Focus(index + all.Count - 1);

    public void Select()
    {
        // Replaces an earlier offer directly, with no need to take it back first.
        Offered = Focused;
        ShowOffer(NothingOffered);
    }

    public void UnSelect()
    {
        // Without this, IndexOf would give -1 for a null offer. Otherwise the browser jumps back
        // to the entry just released.
        if (Offered is null)
            return;
        (index, Offered) = (all.IndexOf(Offered), null);
        ShowOffer(TakenBack);
    }

    private static Stat Slot(float x, float y, float width) =>
        new(null, width, 72) { At = new(x, y), Text = { FontSize = 30, LineSpacing = 0.85f } };

    private static Button Lozenge(Label label, Action onClick, string name, float y) =>
        new(label, onClick)
        {
            Name = name,
            Size = new(206, 60),
            Colour = Palette.Lapis,
            InhibitTime = Pressable.BriefInhibit,
            At = new(227, y),
        };

    private void Focus(int wanted)
    {
        // The 1 avoids a division by zero on an empty list, where the index then stays 0.
        index = wanted % Math.Max(1, all.Count);
        Pledge.Show(candidate, Focused is null ? null : describe(Focused), NothingOwned);
        // T is known only as a class, so this compares references: an equal copy would not count
        // as the one on offer.
        var isOffered = Focused is not null && Focused == Offered;
        candidate.Icon.Alpha = isOffered ? 0.5f : 1;
        select.Active = Focused is not null && !isOffered;
    }

    private void ShowOffer(Label whenNone)
    {
        // Drawn again although the index is the same, because the fading and the select button
        // depend on Offered.
        Focus(index);
        Pledge.Show(selected, Offered is null ? null : describe(Offered), whenNone);
        unselect.Active = Offered is not null;
    }
}
