/*
 * Builds the marks on three of the buttons: a rising preview tag for Bless and another for Curse,
 * an hourglass cover for Curse, and a count for ThrowItem. AddPreviews reads those buttons from
 * the ControlsManager, so they must be assigned first, and it stores the tags' parts and the cover
 * there for other code to fill in and show. The count gets no field and carries the
 * SpriteButton.ButtonLabel tag instead.
 */
namespace HM;

// The marks on the powers' buttons: what a blessing or a curse will do, and how much is left of them.
internal static partial class ControlsLayout
{
    private static void AddPreviews(ControlsManager controls)
    {
        (
            controls.BlessFeedback,
            controls.BlessFeedbackBg,
            controls.BlessFeedbackText,
            controls.BlessFaith,
            controls.BlessCourage
        ) = Preview(controls.Bless);
        (
            controls.CurseFeedback,
            controls.CurseFeedbackBg,
            controls.CurseFeedbackText,
            controls.CurseFaith,
            controls.CurseCourage
        ) = Preview(controls.Curse);

        controls.CurseTimer = Shape
            .Ellipse(78, 78, Palette.Ink)
            .With(new Icon("icons/hourglass", 62).Tagged(TT.FirstImage))
            .Hidden();
        controls.Curse.Node.Add(controls.CurseTimer);
        controls.Curse.DoNotRecolor.Add(controls.CurseTimer);

        var count = new Text
        {
            Tag = SpriteButton.ButtonLabel,
            Value = "0",
            Font = FontFamily.Heading,
            FontSize = 30,
            Y = 2,
        };
        controls.ThrowItem.Node.Add(
            new Shape
            {
                IsEllipse = true,
                Size = new(38),
                At = new(38, 32),
                Colour = Palette.White,
                Outline = Palette.Ink,
                OutlineWidth = 3,
            }.With(count)
        );
    }

    /// <summary>A tag that rises from a power's button, and says how many points it will give or take, and of what.</summary>
    private static (Timeline, Node, Text, Sprite, Sprite) Preview(SpriteButton button)
    {
        // The plate, the number and the two icons are each switched off, while the tag that holds
        // them stays active. Showing a preview therefore means switching on the parts that apply,
        // not the tag.
        var back = new Plate(Frames.Gold, (126, 52)) { X = 36, Active = false };
        var number = new Text
        {
            Font = FontFamily.Heading,
            FontSize = 40,
            Active = false,
        };
        var faith = new Icon("icons/faith", 32) { X = 36, Active = false };
        var courage = new Icon("icons/courage", 32) { X = 68, Active = false };
        var tag = new Node("Preview") { back, number, faith, courage }.Placed(-36, 34);
        tag.Order = 3;
        button.Node.Add(tag);
        button.DoNotRecolor.Add(tag);
        // The order must match the tuples in AddPreviews: faith and courage are both Sprites, so
        // swapping them would still compile and would show the wrong icon. The clip lifts the tag
        // from 34 to 58, and OutBack carries it a little past that before it settles.
        return (
            tag.Attach(new Timeline(clip => clip.Then(tag.MoveYTo(58, 0.25f).Eased(Ease.OutBack)))),
            back,
            number,
            faith,
            courage
        );
    }
}
