/*
 * Shows one matter as a card with a fixed icon and caption, and a word and arrow that follow a
 * number. Show sets word, colour and arrow together, while MarkChange only plays the throb. The
 * caller decides whether to call it, as PlayerProfileHelper does by comparing State with the word
 * shown last.
 */
namespace HM;

/// <summary>How the order stands in one matter: good, middling or bad, by word, colour and arrow.</summary>
public sealed class StandingCard : Hotspot
{
    private readonly Icon arrow = new(null, 52);
    private readonly Timeline throb;

    public StandingCard(string iconId, Label matter, Label hint)
        : base(matter.ToString(), (490, 132))
    {
        Tooltip = hint;
        SpriteButton.InhibitSoundOnPressed = true;
        Add(new Plate(Frames.Card, (Width, Height)));
        Add(new Icon(iconId, 92).Placed(-182, 0));
        Add(
            new Caption(matter)
            {
                Width = 350,
                Height = 46,
                FontSize = 30,
                Align = Align.Left,
                At = new(55, 30),
            }
        );
        Add([State, arrow.Placed(200, -22)]);
        // Bound to the word alone, so the rest of the card keeps still.
        throb = Attach(Motions.Throb(State));
    }

    public Text State { get; } =
        new Heading
        {
            Width = 300,
            Height = 62,
            FontSize = 44,
            Align = Align.Left,
            Colour = Palette.Umber,
            At = new(30, -22),
        };

    public void Show(int ranking)
    {
        // The sign alone picks colour and arrow: -3 gives vermilion and down, 0 gives umber and no
        // arrow, 2 gives the last colour and up.
        State.Value = PlayerProfile.TurnRankingInFeedback(ranking);
        State.Colour = ranking switch
        {
            < 0 => Palette.Vermilion,
            0 => Palette.Umber,
            _ => Colour.Rgb(0x2F6142),
        };
        arrow.Picture = ranking == 0 ? null : Pictures.Get(ranking > 0 ? "icons/arrow-up" : "icons/arrow-down");
    }

    public void MarkChange() => throb.Play();
}
