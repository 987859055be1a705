/*
 * Builds a slab with a front and a back and turns it about its upright axis. The front carries two
 * layouts, one for an answer with a symbol and one with a picture in a roundel, and ShowText or
 * ShowPicture fills one and hides the other. The back carries the final picture, which starts
 * hidden. A wall begins with its back to the player: Turn(360) brings the face round, and IsFacing
 * becomes true once that tween is gone.
 */
namespace HM;

/// <summary>One of the three stones that carry the answers. It turns on its foot, and has a carved back.</summary>
public sealed class AnswerWall : Hotspot
{
    public const string NotChosenAnswerMaterial = "meditation/wall";
    public const string ChosenAnswerMaterial = "meditation/wall-chosen";

    private const float Thickness = 28;
    private const float AnswerFontSize = 34;
    /// <summary>
    /// Enlarges the answers where the language writes in columns: 34 becomes 51.
    /// </summary>
    private const float IdeographsToLetters = 1.5f;

    /// <param name="finalPicture">What its back shows at the blessing.</param>
    public AnswerWall(string name, string finalPicture, Action onClick)
        : base(name, (300, 530), onClick, Marker.None)
    {
        // Half a turn, so IsTurned is true from the start.
        Rotation = new(0, 180, 0);
        SpriteButton.Sprite = Wall;
        SpriteButton.SelectedMarker = new Sprite("meditation/wall-focus").Placed(0, 5).Hidden();
        SpriteButton.DisabledColor = Colour.Rgb(0xDDD6CC);
        SpriteButton.DisabledOpacity = 1;
        SpriteButton.InhibitSoundOnPressed = true;
        SpriteButton.ComesBack = true;

        TextLayout = new Node("Text layout") { ImageForNoImage.Placed(0, 116), Answer.Placed(0, -111) }.Hidden();
        ImageLayout = new Node("Picture layout")
        {
            new Icon("meditation/roundel", 184).Placed(0, 116),
            ImageImage.Placed(0, 116),
            ImageAnswer.Placed(0, -111),
        }.Hidden();
        FinalLayout = new Sprite(finalPicture).Hidden();

        // Set at right angles to both faces, to fill the gap of 28 between them while the wall
        // turns.
        Add(new Sprite("meditation/wall-edge") { Rotation = new(0, 90, 0) });
        Add(
            new Node("Front")
            {
                OneSided = true,
                Z = -Thickness / 2,
                Holds = { SpriteButton.SelectedMarker, Wall, TextLayout, ImageLayout, Lock },
            }
        );
        // Has half a turn of its own, which adds up with the wall's 180 to a full one, so its
        // picture is not mirrored when it faces the player.
        Add(
            new Node("Back")
            {
                OneSided = true,
                Z = Thickness / 2,
                Rotation = new(0, 180, 0),
                Holds = { new Sprite("meditation/wall-back"), FinalLayout },
            }
        );
    }

    public Sprite Wall { get; } = new(NotChosenAnswerMaterial);

    /// <summary>
    /// A tuple compares by its values, so every read gives an equal id for this wall, and another
    /// wall's turn is left alone.
    /// </summary>
    private object TurnId => (this, nameof(Turn));
    public Node TextLayout { get; }
    public Text Answer { get; } = AnswerText();
    public Icon ImageForNoImage { get; } = new(null, 176);
    public Node ImageLayout { get; }
    public Text ImageAnswer { get; } = AnswerText();
    public Icon ImageImage { get; } = new(null, 164);
    public Node FinalLayout { get; }
    public Node Lock { get; } =
        new Sprite("meditation/seal").Placed(104, 62).Scaled(0.8f).Tagged(TT.FirstObject).Hidden().FadingIn();

    // They rise where the wall stands but do not turn with it, so the layout gives them their place.
    public AnswerBadge PersChanged { get; } = new();
    public AnswerBadge ItemAdded { get; } = new();

    /// <summary>
    /// The remainder makes 360 count as 0, so a wall brought round by Turn(360) is not turned,
    /// while one at 180 is.
    /// </summary>
    public bool IsTurned => Rotation.Y % 360 > 0;

    /// <summary>Its face, with the answer on it, is towards the player and still.</summary>
    public bool IsFacing => !IsTurned && !Tweens.Exists(TurnId);

    public bool IsChosen
    {
        set => Wall.Picture = Pictures.Get(value ? ChosenAnswerMaterial : NotChosenAnswerMaterial);
    }

    public void ShowText(string answer, string? symbolId) =>
        Show(TextLayout, Answer, answer, ImageForNoImage, symbolId);

    public void ShowPicture(string answer, string? pictureId) =>
        Show(ImageLayout, ImageAnswer, answer, ImageImage, pictureId);

    /// <summary>180 shows its back, and 360 brings its face round again.</summary>
    public Tween Turn(float degrees)
    {
        // Ends a turn still under way, so that two tweens do not pull at the same rotation.
        Tweens.Kill(TurnId);
        // A wall that has come round stands at 360. Taking it back to 0 lets the next turn run
        // from 0 to 180 instead of backwards from 360. A turn to 360 skips this and goes on from
        // where the wall is.
        if (degrees < 360)
            Rotation = new(0, Rotation.Y % 360, 0);
        return this.RotateTo(new(0, degrees, 0), 0.5f).WithId(TurnId);
    }

    private static Paragraph AnswerText() =>
        new()
        {
            Width = 232,
            Height = 252,
            LineSpacing = 0.92f,
            FontSize = AnswerFontSize * (LocalizationManager.WritesInColumns ? IdeographsToLetters : 1),
        };

    /// <summary>
    /// Exactly one layout is left active, and the other keeps its old text unseen. Without a
    /// picture id the image is cleared, so none remains from an earlier answer.
    /// </summary>
    private void Show(Node layout, Text text, string answer, Sprite image, string? pictureId)
    {
        (TextLayout.Active, ImageLayout.Active) = (layout == TextLayout, layout == ImageLayout);
        text.Value = answer;
        image.Picture = pictureId is null ? null : Pictures.Get(pictureId);
    }
}
