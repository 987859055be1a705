/*
 * Tweens the shot's size over three seconds when Entering is called; a director told to give way
 * destroys its own node.
 */
namespace HM;

/// <summary>Gives the cut-scenes their slow opening zoom.</summary>
public sealed class CutScenesDirector(Shot vc, float openingOrtosizeTo) : Singleton<CutScenesDirector>
{
    public void Entering() => Tweens.To(() => vc.Size, size => vc.Size = size, openingOrtosizeTo, 3).OwnedBy(this);

    protected override void GiveWay()
    {
        Log.Error("CutsScenesDirector DUPLICATED!");
        Node.Destroy();
    }
}
