/*
 * Builds the card for DispersedUnitInfo and hands that component the nodes it will fill in. The
 * nine figures are made in the index order that PlacesFor in DispersedUnitInfo counts on. The spot
 * goes into the scene's world and not onto the card, since it lights the board. The close button
 * calls PauseAndClose, so a press also pauses a battle that is going.
 */
using static HM.BattleHudLayout;

namespace HM;

/// <summary>The card that names a unit with nobody left standing, beside a spot on where it stood.</summary>
internal static class DispersedUnitLayout
{
    private const float Height = 540;

    public static Node Build(Furniture scene, BoardCards cards)
    {
        var info = new DispersedUnitInfo { Members = [.. Enumerable.Range(0, 9).Select(Member)] };
        scene.World.Add(info.Spot = new ScreenEffect("Spot") { Vignette = 1, Active = false });

        var panel = new Panel(Frames.Note, at: (CardX, CardTop - Height / 2), size: (CardWidth, Height), gap: 4)
        {
            (info.Title = new Heading { FontSize = 40 }),
            new Row(gap: 10)
            {
                (info.UnitIcon = new Icon(null, 84)),
                (
                    info.UnitName = new Paragraph
                    {
                        FontSize = 30,
                        Bold = true,
                        Width = 250,
                        Height = 84,
                        Align = Align.Left,
                    }
                ),
            },
            new Box(size: (340, 150)) { Shape.Ellipse(330, 84, Palette.Vellum).Placed(0, -34), info.Members },
            ScoreLayout.Count("icons/beat", Label.UNIT_ENERGY_NO, out info.EnergyCount, 300, 40),
            ScoreLayout.Count("icons/panic", Label.UNIT_COURAGE_NO, out info.CourageCount, 300, 40),
            ScoreLayout.Count("icons/convert", Label.UNIT_FAITH_NO, out info.BeliefCount, 300, 40),
            new Paragraph(Label.UNIT_LOST_CARRY_ON) { FontSize = 26, Italic = true },
            new CloseButton(info.PauseAndClose, 52) { Name = "Close dispersed" },
        };
        info.Panel = SlidingIn(panel);
        return new Node("Dispersed unit") { cards.Place(BoardCards.Card.Lost, panel), info };
    }

    /// <summary>
    /// Takes the row from index / 3 and the column from index % 3. The middle row counts from its
    /// centre, so that place 0, the only one used for a single member, stands in the middle. Index
    /// 4 gives depth 1 and file 0, which is (30, 30) with order 1; index 6 gives depth -1 and file
    /// -1, which is (-122, -10) with order 3.
    /// </summary>
    private static Sprite Member(int index)
    {
        var depth = (index / 3) switch
        {
            0 => 0,
            1 => 1,
            _ => -1,
        };
        var file = (index % 3) switch
        {
            0 when depth == 0 => 0,
            1 when depth == 0 => -1,
            2 when depth == 0 => 1,
            var place => place - 1,
        };
        return new Icon(null, 84, 104) { At = new(file * 92 + depth * 30, 10 + depth * 20), Order = 2 - depth };
    }
}
