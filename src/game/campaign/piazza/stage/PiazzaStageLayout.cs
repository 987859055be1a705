/*
 * Builds the piazza's node tree once and hands the parts that must be driven later to the
 * PiazzaManager passed in. Build first fills the manager's lists of onlookers, follower cells and
 * slots, then adds the scene to the world, reading those lists as it goes. Many parts are assigned
 * to the manager inside the expression that adds them, so one object serves as both child node and
 * manager field. Onlooker, Follower and Slot turn an index or a coordinate pair into a placed
 * figure, and the remaining helpers make the scenery, captions and hint.
 */
namespace HM;

/// <summary>The piazza of Assisi: the temple steps, the crowd, the order on the left and the slots on the right.</summary>
public static class PiazzaStageLayout
{
    private const float MemberHeight = 84;
    /// <summary>
    /// Shared by both tablets and the hint button, which keeps them on one line below the slots,
    /// whose lower row is at -250.
    /// </summary>
    private const float CaptionY = -312;

    private static readonly Vector2 Pulpit = new(0, 36);

    /// <summary>
    /// The X range from -270 to 250 is left open round the pulpit. The six places with a negative Y
    /// all lie at X 640 or more, clear of the slots, the furthest right of which is at 440.
    /// </summary>
    private static readonly (float X, float Y)[] Crowd =
    [
        (-900, 22),
        (-790, 26),
        (-700, 44),
        (-620, 26),
        (-540, 20),
        (-440, 26),
        (-370, 44),
        (-270, 18),
        (250, 40),
        (320, 46),
        (400, 0),
        (480, 48),
        (560, 4),
        (650, 44),
        (740, 10),
        (850, 24),
        (640, -100),
        (760, -130),
        (880, -80),
        (690, -230),
        (820, -260),
        (900, -190),
    ];

    /// <summary>
    /// Kept apart from Crowd because PiazzaManagerHelper brings these five in on their own, after
    /// the speech. Two of them, at -230 and 200, stand in the gap that Crowd leaves round the
    /// preacher.
    /// </summary>
    private static readonly (float X, float Y)[] Latecomers = [(-230, 20), (-490, 12), (200, 8), (320, -8), (490, -14)];

    public static void Build(Node world, PiazzaManager piazza)
    {
        // The shot starts at the size that Blessing and ZoomPanelOut return to, so the view at
        // rest is the same before and after a zoom.
        var shot = new Shot
        {
            Size = PiazzaDirector.BlessingOrtosizeTo,
            Y = 30,
            Confines = Viewport.Screen,
        };
        var shade = new ScreenEffect();
        // The four lists must be filled before world.Add, whose argument reads them to collect the
        // nodes. They keep the order of their index; only the child nodes are sorted by depth.
        piazza.FakeFollowers = [.. Crowd.Select(Onlooker)];
        piazza.FakeFollowersRemaing = [.. Latecomers.Select(Onlooker)];
        // Fifteen places make five columns of three, and six slots make two rows of three. A
        // change to either count needs a look at the arithmetic in Follower or Slot.
        piazza.GridForYourFollowers = [.. Enumerable.Range(0, 15).Select(Follower)];
        piazza.Slots = [.. Enumerable.Range(0, 6).Select(Slot)];

        // Elements are evaluated from top to bottom, and the assignments to the manager happen
        // along the way. Both tablets and the hint are children of SlotContainer, so even the
        // caption over the followers stays hidden until the slots are shown.
        world.Add([
            new Node("Director") { (piazza.Director = new PiazzaDirector(shot, shade)), shot, shade },
            new Sprite("piazza/square") { Order = -20 },
            Doves(out piazza.OpeningScene, from: new(-330, 250), to: new(500, 640)),
            Doves(out piazza.ReopeningScene, from: new(300, 250), to: new(-400, 640)),
            Swallows(),
            new Node("Crowd")
            {
                piazza
                    .FakeFollowers.Concat(piazza.FakeFollowersRemaing)
                    .Select(figure => figure.Node)
                    .OrderByDescending(node => node.Y),
            },
            BackToFront(piazza.GridForYourFollowers),
            piazza.SlotContainer = BackToFront(piazza.Slots)
                .With(Tablet(Label.FOLLOWERS, -510), Tablet(Label.PIAZZA_NEWCOMERS, 260), SlotHint(piazza))
                .Hidden(),
            piazza.CrowdGroup = new Sprite("piazza/listeners")
            {
                Pivot = new(0.5f, 0),
                Y = -540,
                Order = 8,
            },
            piazza.SpeechTree = new SpeechTree { At = Pulpit, Order = 10 },
            Preacher(piazza),
        ]);
    }

    /// <summary>
    /// The children's positions are relative to the pulpit, so the sparks at Y 240 appear at 276 on
    /// the piazza. SaintFx alone is set to play as soon as it is shown; SpeechFx and TreeFx are
    /// handed to the manager without that setting.
    /// </summary>
    private static Node Preacher(PiazzaManager piazza) =>
        new Node("Preacher")
        {
            At = Pulpit,
            Order = 12,
            Holds =
            {
                new Node { (piazza.Skin = new SkinWrapper { SaintHeight = 290 }) },
                (
                    piazza.SaintFx = new Particles("piazza/spark")
                    {
                        Y = 240,
                        PlaysWhenShown = true,
                        Rate = 3,
                        Spread = new(120, 80, 0),
                        Drift = new(0, 24, 0),
                        Lifetime = (1.2f, 2),
                        StartSize = (10, 20),
                        EndScale = 0,
                    }
                ),
                (
                    piazza.SpeechFx = new Particles("piazza/spark")
                    {
                        Y = 220,
                        Rate = 16,
                        StartSpeed = (120, 260),
                        Drift = new(0, 60, 0),
                        Lifetime = (1, 1.8f),
                        StartSize = (16, 30),
                        Spin = (-90, 90),
                        EndScale = 0.2f,
                    }
                ),
                (
                    piazza.TreeFx = new Particles("piazza/leaf")
                    {
                        Y = 330,
                        Burst = 26,
                        Spread = new(1000, 200, 0),
                        Drift = new(20, -90, 0),
                        StartSpeed = (10, 40),
                        Lifetime = (1.6f, 3),
                        StartSize = (22, 34),
                        Spin = (-140, 140),
                        EndScale = 0.4f,
                    }
                ),
            },
        };

    /// <summary>
    /// Scale falls as Y rises: a place at Y 48 gives 0.42 - 0.02 = 0.40, and one at Y -260 gives
    /// about 0.53. The place is passed on to FakeFollowers as well as to the node, so the figure
    /// knows its own spot after it has moved.
    /// </summary>
    private static FakeFollowers Onlooker((float X, float Y) place)
    {
        // The further back, the smaller.
        var body = new Sprite { Pivot = new(0.5f, 0) }.Scaled(0.42f - place.Y / 2400);
        return new Node("Onlooker") { body }
            .Placed(place.X, place.Y)
            .Attach(new FakeFollowers(body, new(place.X, place.Y)));
    }

    /// <summary>The first to join stand nearest the preacher.</summary>
    private static PiazzaCell Follower(int index)
    {
        // Places fill column by column, moving away from the preacher, and each row is shifted 14
        // to the left of the one above. Index 5 is column 1, row 2: X = -215 - 152 - 28 = -395 and
        // Y = -52 - 208 = -260.
        var (column, row) = (index / 3, index % 3);
        var cell = Cell($"Cell {index}", -215 - column * 152 - row * 14, -52 - row * 104, "piazza/place");
        // The handler does nothing unless the manager is in its choosing phase, so the button may
        // stay enabled at other times.
        cell.ShowInfo.onClick = cell.DoShowInfo;
        cell.SelectedIcon.Alpha = 0.6f;
        return cell;
    }

    private static PiazzaCell Slot(int index)
    {
        // Division and remainder are swapped compared with Follower, so slots fill row by row.
        // Index 4 is column 1, row 1: X = 90 + 168 + 14 = 272 and Y = -124 - 126 = -250.
        var (column, row) = (index % 3, index / 3);
        var cell = Cell($"Slot {index}", 90 + column * 168 + row * 14, -124 - row * 126, "piazza/slot");
        // A slot opens the card only for a unit listed in NewAvailableSelectable; an empty slot
        // ignores the press.
        cell.ShowInfo.onClick = cell.DoShowSelection;
        return cell;
    }

    /// <summary>
    /// Makes what followers and slots have in common; the callers add the click handler, which
    /// differs. The hotspot starts inactive and is switched on by OfferInfo, once there may be a
    /// unit to describe.
    /// </summary>
    private static PiazzaCell Cell(string name, float x, float y, string mark)
    {
        var cell = new PiazzaCell
        {
            UnitTemplate = parent => UnitDrawerLayout.InPeace(parent, flatHeight: MemberHeight),
            SelectedIcon = new Sprite(mark) { Order = -10 },
            ShowInfo = new Hotspot(name, (146, 102)) { Y = 34, Active = false },
            Leaving = new Particles("piazza/dust")
            {
                Y = 30,
                Order = 6,
                Burst = 14,
                Spread = new(90, 50, 0),
                StartSpeed = (20, 60),
                Drift = new(0, 30, 0),
                Lifetime = (0.6f, 1),
                StartSize = (36, 60),
                EndScale = 0.2f,
            },
            LeavingBaloon = new Plate(Frames.Balloon, (180, 64), at: (0, 90)) { Order = 7, Active = false }.With(
                new Caption(Label.PIAZZA_GONE),
                new Sprite("kit/balloon-tail") { Y = -42 }
            ),
        };
        // The parts are added as children and the cell is then attached to the same node, so
        // moving or hiding that node takes the mark, hotspot, dust and balloon along.
        return new Node { cell.SelectedIcon, cell.ShowInfo.Node, cell.Leaving, cell.LeavingBaloon }
            .Placed(x, y)
            .Attach(cell);
    }

    /// <summary>
    /// A higher Y is further back, so those nodes come first among the siblings and nearer ones
    /// follow. The sort is stable: cells of one row keep the order of the list.
    /// </summary>
    private static Node BackToFront(List<PiazzaCell> cells) =>
        new() { cells.Select(cell => cell.Node).OrderByDescending(node => node.Y) };

    private static Plate Tablet(Label words, float x) =>
        new Plate(Frames.Umber, (250, 52), at: (x, CaptionY)) { Order = 9 }.With(
            new Heading(words)
            {
                FontSize = 34,
                Width = 210,
                Height = 44,
                Y = 2,
            }
        );

    /// <summary>
    /// Order 14 puts the hint above the tablets at 9 and the preacher at 12. The button shows along
    /// with the slots, while the note starts hidden and is left to the manager to open.
    /// </summary>
    private static Node SlotHint(PiazzaManager piazza) =>
        new Node
        {
            Order = 14,
            Holds =
            {
                (
                    piazza.SlotHintButton = new IconButton("icons/help", size: 56)
                    {
                        Name = "Slot hint",
                        At = new(424, CaptionY),
                        Colour = Palette.Lapis,
                    }
                ).Node,
                (
                    piazza.SlotHint = new Plate(Frames.Note, (540, 220), at: (260, -160))
                    {
                        new Paragraph(Label.SLOT_TOOLTIP) { FontSize = 30 },
                    }.Hidden()
                ),
            },
        };

    /// <summary>A flock that the crowd startles off the roofs.</summary>
    private static Node Doves(out Timeline flight, Vector2 from, Vector2 to)
    {
        // The picture is mirrored when the flight goes left, as from 300 to -400. Starting at
        // opacity 0 keeps the flock unseen until its timeline runs.
        var flock = new Sprite("piazza/doves")
        {
            At = from,
            FlipX = to.X < from.X,
            Opacity = 0,
            Order = -15,
        };
        // The fade takes 0.4 seconds alongside a move of 4, so the doves are fully visible for
        // most of the way.
        flight = new Timeline(clip => clip.Then(flock.MoveTo(to, 4).Eased(Ease.InSine)).Also(flock.OpacityTo(1, 0.4f)));
        return flock.With(flight);
    }

    private static Node Swallows()
    {
        // The flight covers 2160 units in 24 seconds, a steady 90 a second, and starts over from
        // the left. Linear easing avoids a slowdown at each end of the loop.
        var swallows = new Sprite("piazza/swallows") { At = new(-1080, 380), Order = -15 };
        return swallows.With(
            new Timeline(clip => clip.Then(swallows.MoveTo(new Vector2(1080, 440), 24).Eased(Ease.Linear)))
            {
                PlaysWhenShown = true,
                Loops = true,
            }
        );
    }
}
