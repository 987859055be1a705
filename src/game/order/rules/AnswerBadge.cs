/*
 * Plays a short flight of one picture: Play sets the icon, shows the badge again and runs the
 * clip, and the badge switches itself off when the clip ends.
 */
namespace HM;

/// <summary>A token of what an answer brings, which springs from its wall and rises out of sight.</summary>
public sealed class AnswerBadge : Node
{
    private readonly Icon icon = new(null, 112);
    private readonly Timeline clip;

    public AnswerBadge()
        : base("Badge")
    {
        Active = false;
        var token = new Node("Token")
        {
            new Sprite("meditation/glory"),
            new Icon("meditation/roundel", 136),
            icon,
        }.Scaled(0);
        Add(token);
        // Growing takes 0.35 seconds and rising 1 more. The fade starts at 0.95 and lasts 0.4, so
        // it ends with the rise at 1.35.
        clip = Attach(
            new Timeline(clip =>
                clip.Then(token.ScaleTo(1, 0.35f).Eased(Ease.OutBack))
                    .Then(token.MoveYTo(90, 1).Eased(Ease.InSine))
                    .At(0.95f, token.OpacityTo(0, 0.4f))
            )
        );
    }

    public void Play(string pictureId)
    {
        icon.Picture = Pictures.Get(pictureId);
        Reshow();
        clip.Play(() => Active = false);
    }
}
