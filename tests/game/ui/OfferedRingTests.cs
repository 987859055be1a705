using static HM.TownsConfig;
using static HM.UnitState.Type;
using static Quillane.QuillaneFlowSlugs;

namespace Hallowmark.Tests;

/// <summary>
/// Where each screen offers the ring by itself. A player who points is never shown it, and finds it there at the first
/// arrow; a player on the keys finds it there at once.
/// </summary>
public sealed class OfferedRingTests : BattleTest
{
    public static TheoryData<string> Screens =>
        [
            "title",
            "lessons",
            "first lesson",
            "speech",
            "profile",
            "meal",
            "supper",
            "supper explained",
            "battle",
            "battle results",
        ];

    private static string? Ringed => SelectablesGroupManager.Focus?.Transform.Name;

    /// <summary>What wears the ring though the pointer is not on it.</summary>
    private static string? RingedUnpointed =>
        SpriteButton.lastSelected is { HasFocus: true, HasMouseOver: false } ringed ? ringed.Node.Name : null;

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_opened_by_the_mouse_shows_no_ring_until_the_first_arrow_shows_it_where_the_screen_wishes(
        string screen
    )
    {
        var wished = Open(screen, Hands.Mouse);
        Assert.Null(RingedUnpointed);

        PointAtNothing();
        Play.Press(Control.Down).Run(0.3f);

        Assert.Equal(wished, Ringed);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_same_screen_opened_by_the_keys_shows_the_ring_there_at_once(string screen)
    {
        var wished = Open(screen, Hands.Keyboard);

        Assert.Equal(wished, Ringed);
    }

    /// <summary>Goes to the screen with these hands, and names the button that it means the ring for.</summary>
    private string Open(string screen, Hands hands)
    {
        Play.Using(hands);
        switch (screen)
        {
            case "title":
                Play.StartGame().Run(2.1f);
                SmallRun.Begin();
                TurnState.State = TurnState.CurrentState.AFTER_CONFRONTATION_CONQUERED;
                SaveManager.I.SaveState(atParty: true);
                Play.Run(0.6f).Enter(HMManager.Scene.Start);
                TouchTheKeys();
                Play.Await(nameof(Label.START_CONTINUE));
                Play.Run(0.5f);
                return nameof(Label.START_CONTINUE);
            case "lessons" or "first lesson":
                Play.EnterPiazza(chapter: FlowSlug.FIRSTRULES);
                TouchTheKeys();
                Play.Await(nameof(Label.CONVERT_INTRO_BEGIN));
                Play.Run(1);
                if (screen == "lessons")
                    return nameof(Label.CONVERT_INTRO_BEGIN);
                Play.Click(Label.CONVERT_INTRO_BEGIN).Run(1);
                return "Next";
            case "speech":
                Play.EnterPiazza(chapter: FlowSlug.SECONDRULES);
                TouchTheKeys();
                Play.Await("Message");
                Play.Run(0.5f);
                return "Message";
            case "profile":
                Play.WithChaptersWritten().Meditate().Begin().AnswerTheRest();
                Play.Click(Label.MEDITATE_COMPLETE).OpenTabs().Run(2);
                return nameof(Label.GO);
            case "meal":
                Play.MusterFor(
                        new(TownId.GUBBIO, (FRIARS_WITH_BOOKS, 0), (JESTERS, 1)),
                        () => PlayerState.CurrentFood = 60
                    )
                    .ReadTheBriefing()
                    .FillTheColumn()
                    .Click(Label.GO_FOR_IT);
                MarchManager.I.SetOut();
                Play.Beg().RunUntil(() => MarchManager.I.EatFull.DoIt is { Disabled: false, Node.IsShown: true });
                Play.Run(1);
                return "Eat full";
            case "supper" or "supper explained":
                PartyPlay.Prepare(new(TownId.GUBBIO, (JESTERS, 1)), won: true, food: 30, converts: 3, LOC_PRIESTS);
                Play.StartTheEvening().Click("Close town").Click("Feed converts");
                Play.Click("Close town").Click("Close domains").Await("Feed all");
                Play.Run(1.5f);
                if (screen == "supper")
                    return "Feed all";
                Play.Click("Explain supper").Run(1);
                return "Close explanation";
            case "battle":
                Deploy(Skirmish).Click("Close style").Run(1);
                return Controls.Go.Node.Name;
            default:
                Deploy(Skirmish).Go();
                Scatter(Battle.Defenders);
                Play.FightToTheEnd().RunUntil(() => FinalResults.I.Panel.Active).Run(1.5f);
                return nameof(Label.BATTLE_END_CLOSE);
        }

        // Where nothing has been clicked yet, a player on the keys has still pressed one as the screen opened.
        void TouchTheKeys()
        {
            if (hands == Hands.Keyboard)
                Play.Press(Control.LeftShift);
        }
    }

    /// <summary>Rests the pointer where no button is, so that the arrow starts from no ring at all.</summary>
    private void PointAtNothing()
    {
        foreach (var y in (ReadOnlySpan<float>)[-300, 0, 300, -480])
        foreach (var x in (ReadOnlySpan<float>)[-800, -400, 0, 400, 800])
        {
            Play.MoveMouse(new(x, y)).Step(2);
            if (SpriteButton.CurrMouseOverButton is null)
                return;
        }
        Assert.Fail("A button stands everywhere the pointer was rested");
    }
}
