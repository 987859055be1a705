namespace HM;

/// <summary>One of a set, of which one is chosen: <c>RadioPressed</c> gilds it.</summary>
public sealed class Tab : Button
{
    public Tab(Label label, Action? onClick = null)
        : base(label, onClick)
    {
        Colour = Palette.Vellum;
        Text.Colour = Palette.Ink;
        SpriteButton.PressedColor = Colour.Rgb(0xF0BE3C);
        SpriteButton.ButtonBorder!.Colour = Palette.Umber;
        InhibitTime = BriefInhibit;
    }

    public bool Chosen
    {
        set
        {
            if (value)
                SpriteButton.RadioPressed();
            else
                SpriteButton.RadioUnPressed();
            // Colour never speaks alone.
            SpriteButton.ButtonBorder!.Visible = value;
        }
    }
}
