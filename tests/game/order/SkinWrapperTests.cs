/*
 * Checks which visuals a SkinWrapper leaves active after its pet and saint calls, and how the
 * saint's held item moves with his poses. The constructor puts the wrapper into the scene first,
 * and Shown then lists the active visuals under its node.
 */
namespace Hallowmark.Tests;

public class SkinWrapperTests : EngineTest
{
    private readonly SkinWrapper skin = new();

    public SkinWrapperTests() => Stage.Scene.Add(new Node().With(skin));

    [Fact]
    public void One_pet_is_shown_at_a_time_in_the_look_chosen_at_that_moment()
    {
        Assert.Empty(Shown());
        skin.ShowPet("WOLF", isSide: true);
        Assert.Equal([skin.WolfSide], Shown());

        // The setting is changed between two calls, so the skinned sheep proves that ShowPet reads
        // it when called.
        PlayerSettingsUI.UsingSkinAndEnabled = true;
        skin.ShowPet("LAMB", isSide: false);
        Assert.Equal([skin.SheepPortraitSkinned], Shown());

        BuildKind.IsDevelopment = false;
        skin.ShowPet("", isSide: true);
        Assert.Empty(Shown());
    }

    [Fact]
    public void Showing_one_form_of_the_saint_hides_no_other()
    {
        skin.ShowSaint("PORTRAIT");
        PlayerSettingsUI.UsingSkinAndEnabled = true;
        skin.ShowSaint("ANIM");
        // The portrait stays in the plain look it was shown in. The list follows FindAll's order,
        // not that of the calls.
        Assert.Equal([skin.SaintAnimSkinned, skin.SaintPortrait], Shown());
    }

    [Fact]
    public void The_item_rises_with_his_hand_and_after_the_throw_he_idles_again()
    {
        skin.ShowSaint("ANIM");
        var saint = skin.GetSaintAnim();
        saint.HeldItem.Active = true;
        // Both values are taken before any pose, as the later checks measure against them.
        var (atRest, hand) = (saint.HeldItem.Y, saint.Locate("hand"));

        saint.Show(SaintPose.Aim);
        Play.Run(1);
        Assert.True(saint.HeldItem.Y > atRest + 80);

        saint.Show(SaintPose.Throw);
        Play.Run(2);
        Assert.True(Vector2.Distance(hand, saint.Locate("hand")) < 15);
    }

    private List<Visual> Shown() => skin.Node.FindAll<Visual>(includeInactive: false);
}
