/*
 * Each stretch starts the column walking and books the next stop as a timed callback on the march.
 * MarchAndBeg puts away the choosing of units and leads to MarchManager.OpenBeg; MarchAndEat walks
 * on and then halts for the meal, which CloseEat later ends.
 */
namespace HM;

/// <summary>The two stretches of the road: to the doors where the column begs, and on to its meal.</summary>
public static partial class MarchHelper
{
    public static void MarchAndBeg()
    {
        var march = MarchManager.I;
        var director = march.Director;
        HMAudioManager.PlayMusicOnBeat("March_Start");
        HMAudioManager.PlayFx("UNITS_MARCHING");

        march.ShowControls(false);
        march.AdvanceConfrontation.DoDisable();
        PoliticsAndHintManager.I.OkButton.DoDisable();
        // Only the places are forgotten. UnitsSelected keeps the column, and the begging goes
        // through it.
        march.MarchingInOrder.Clear();

        director.ZoomMarchOut(3, 5);
        director.MarchVignette.WeighTo(0.95f, 1);
        march.DeployGridClip.Play();

        march.Skin.GetSaintSkeleton().Play("SAINT/YOU_CHEERING", loop: false);
        march.After(0.3f, () => director.SetFollowTo(2));
        march.After(0.75f, march.DeployRoot.Play);
        // The column starts at 0.75 seconds, so it walks for 2.75 before the begging opens.
        march.After(3.5f, march.OpenBeg);
    }

    public static void MarchAndEat()
    {
        var march = MarchManager.I;
        march.DeployRoot.Play();
        march.Director.SetFollowTo(2);
        march.After(2.5f, StopToEat);

        void StopToEat()
        {
            march.EatPanel.Active = true;
            march.DeployRoot.Pause();
            FoodManager.StopForPicnic();
            HMAudioManager.I.MuffleOn();
            march.Director.DepthFilterEnable();
        }
    }
}
