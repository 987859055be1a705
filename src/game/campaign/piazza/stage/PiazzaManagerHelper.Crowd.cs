/*
 * Dresses and moves the onlookers held in two PiazzaManager lists: FakeFollowers, who walk in
 * first, and FakeFollowersRemaing, who wait for the end of the speech.
 */
namespace HM;

// The crowd's comings and goings.
public static partial class PiazzaManagerHelper
{
    public static void DressFakeFollowers(PiazzaManager pm)
    {
        foreach (var figure in pm.FakeFollowers.Concat(pm.FakeFollowersRemaing))
        {
            // Each figure gets its own draw, so several may share a type.
            var type = Chance.Looks.Pick(HMManager.I.Units.PlayerUnits).UnitType;
            figure.Body.ShowPicture(HMManager.I.UnitsVisualizationConfig.GetRepresentativeSideSpriteForUnitType(type));
        }
    }

    public static void MoveFakeFollowers() => PiazzaManager.I.FakeFollowers.ForEach(figure => figure.MoveIn());

    /// <summary>
    /// Only figures marked WillLeave walk off; the rest of FakeFollowers stay while the second list
    /// comes in.
    /// </summary>
    public static void MoveBackFakeFollowers()
    {
        foreach (var figure in PiazzaManager.I.FakeFollowers.Where(figure => figure.WillLeave))
            figure.MoveBack();
        MoveFakeFollowersAfterSpeech();
    }

    public static void MoveFakeFollowersAfterSpeech() =>
        PiazzaManager.I.FakeFollowersRemaing.ForEach(figure => figure.MoveIn());

    public static void RestoreFakeFollowersAfterMap() =>
        PiazzaManager.I.FakeFollowers.ForEach(figure => figure.RestorePosition());
}
