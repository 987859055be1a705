/*
 * Builds the score shown during a fight and gives the one formula for how far down it reaches.
 * Build makes a tally panel for either side and the roster strip, and stores their texts and
 * badges in a ResultPanels, which writes the numbers in later. The constants tie the parts
 * together: the tallies, the roster and FootAt all reckon from Top and TallyWidth, so a change to
 * one moves the others. Count also serves the sheet of losses at the battle's end.
 */
namespace HM;

/// <summary>Across the top: each side's tally in its corner, and the portraits between them.</summary>
internal static class ScoreLayout
{
    private const float TallyWidth = 340;
    private const float TallyHeight = 200;
    private const float Top = 452;
    private const float StripHeight = 132;
    /// <summary>
    /// Twelve steps hold five portraits, the crossed staves and six portraits. With a step of 72 +
    /// 8 = 80 that is 1004, which has to stay below RoomBetween, 2 * 605 - 24 = 1186.
    /// </summary>
    private const float RosterWidth = 12 * Step + 44;

    /// <summary>The room left between the two tallies, and the foot of the roster between them.</summary>
    public const float RoomBetween = 2 * (945 - TallyWidth) - 24;
    public const float Foot = Top - StripHeight;

    /// <summary>
    /// How low the top of the screen is covered at this height of the screen's x, while the score is up: by the roster
    /// in the middle, by the tallies at either side, and by the top bar between them.
    /// </summary>
    public static float FootAt(float x) =>
        ResultPanels.I is not { Player.IsShown: true } ? Viewport.Height / 2
        : Math.Abs(x) <= RosterWidth / 2 ? Foot
        : Math.Abs(x) >= 945 - TallyWidth ? Top - TallyHeight
        : Viewport.Height / 2 - TopBarLayout.Height;

    private const float Step = UnitPortrait.Side + 8;

    public static ResultPanels Build()
    {
        var score = new ResultPanels();
        score.Player = Side(-1, new Icon("badges/player", 44), out score.PlayerName)
            .With(
                Count("icons/followers", Label.UNIT_ACTIVE, out score.ActiveCount),
                Count("icons/beat", Label.UNIT_ENERGY_NO, out score.StunnedCount),
                Count("icons/panic", Label.UNIT_COURAGE_NO, out score.PanicCount),
                Count("icons/convert", Label.UNIT_FAITH_NO, out score.ConvertedCount)
            );
        score.Local = Side(1, score.BadgeLocal = new Icon(null, 44), out score.LocalName)
            .With(
                Count("icons/followers", Label.UNIT_ACTIVE, out score.LActiveCount),
                Count("icons/beat", Label.UNIT_ENERGY_NO, out score.LStunnedCount),
                Count("icons/panic", Label.UNIT_COURAGE_NO, out score.LPanicCount),
                Count("icons/convert", Label.UNIT_FAITH_NO, out score.LConvertedCount)
            );
        // ResultPanels writes PLAYER_NAME here as it stands, so anything in it that looks like a
        // tag must not be read as one.
        score.PlayerName.ReadsTags = false;
        // The node needs no variable, as it is reached through the component added to it, just as
        // the strip's panel is reached here through TotalPoints.Node.
        _ = new Node("Score") { score.Player, score.Local, (score.TotalPoints = Strip()).Node, score };
        return score;
    }

    /// <summary>One line of a tally: a picture, what it counts, and the number.</summary>
    public static Row Count(string icon, Label label, out Text number, float width = 288, float height = 32)
    {
        // Letters follow the line's height but never go below the smallest size: a height of 46
        // asks for 33.12. The 64 taken from the label's width covers the number (50) and two gaps
        // (16), less the 2 by which the icon is smaller than the line, so the parts add up to
        // exactly the width asked for.
        var letters = Math.Max(Lettering.Smallest, height * 0.72f);
        return new(gap: 8)
        {
            new Icon(icon, height - 2),
            new Caption(label)
            {
                FontSize = letters,
                Width = width - height - 64,
                Height = height,
                Align = Align.Left,
            },
            (
                number = new Caption("0")
                {
                    FontSize = letters,
                    Width = 50,
                    Height = height,
                    Align = Align.Right,
                    Bold = true,
                }
            ),
        };
    }

    /// <summary>
    /// A side of -1 or 1 centres the panel at -775 or 775, so it covers 605 to 945 on its side, the
    /// same edge that FootAt tests. It holds just the badge and name; Build appends the four
    /// counts, and 46 + 4 * 32 = 174 fits the height of 200.
    /// </summary>
    private static Panel Side(int side, Sprite badge, out Text name) =>
        new(
            Frames.Umber,
            at: (side * (945 - TallyWidth / 2), Top - TallyHeight / 2),
            size: (TallyWidth, TallyHeight),
            gap: 0
        )
        {
            new Row(gap: 8)
            {
                badge,
                (
                    name = new Heading
                    {
                        FontSize = 36,
                        Width = 240,
                        Height = 46,
                        Align = Align.Left,
                    }
                ),
            },
        };

    private static PointsToVictory Strip()
    {
        // Half a step left of centre, because the right side has one portrait more. The outermost
        // portraits then stand at -440 and 440, and the roster looks even.
        const float middle = -Step / 2;
        var strip = new PointsToVictory
        {
            Players = Portraits("Follower", 5, Palette.Lapis, direction: -1),
            Locals = Portraits("Defender", 6, Palette.Vermilion, direction: 1),
            PlayerUnits = Title(Label.PLAYER_UNITS, Align.Right, middle - 240),
            LocalUnits = Title(Label.LOCAL_UNITS, Align.Left, middle + 240),
        };
        new Panel(Frames.Umber, at: (0, Top - StripHeight / 2), size: (RosterWidth, StripHeight))
        {
            strip.PlayerUnits,
            strip.LocalUnits,
            strip.Players,
            strip.Locals,
            new Icon("hud/crossed-staves", 64).Placed(middle, -4),
            strip,
        }.Hidden();
        return strip;

        // Counts outward from the staves: the first follower stands at -120 and the fifth at -440.
        // PointsToVictory fills the slots in this order, so units later in its order stand further
        // out, and those beyond the last slot get no portrait.
        static UnitPortrait[] Portraits(string name, int count, Colour colour, int direction) =>
            [
                .. Enumerable
                    .Range(1, count)
                    .Select(i =>
                        new UnitPortrait($"{name} {i}", colour).Placed(middle + direction * i * Step, -14).Hidden()
                    ),
            ];

        // At 392 wide, the titles' inner edges fall at -84 and 4, in line with the inner edges of
        // the nearest portraits.
        static Caption Title(Label label, Align align, float x) =>
            new(label)
            {
                FontSize = 26,
                Width = 392,
                Height = 32,
                Align = align,
                At = new(x, 43),
            };
    }
}
