/*
 * Checks WindowFit.Within against placements worked out by hand. Each case gives a wanted size,
 * the usable area and the frame's borders, and the one test compares the result exactly, then
 * checks that the window with its frame lies inside the area.
 */
using Hallowmark.Desktop;
using static Hallowmark.Desktop.WindowFit;

namespace Hallowmark.Tests;

public sealed class WindowFitTests
{
    private static readonly Borders Openbox = new(Top: 20, Left: 1, Bottom: 5, Right: 1);

    /// <summary>
    /// The expected position is that of the window's inside, past the frame, and halves are cut
    /// off. For 1920 by 1080 on an equal display, the frame leaves 1080 - 25 = 1055 of height, 16:9
    /// makes that 1875 wide, and x is (1920 - 1877) / 2 + 1 = 22.
    /// </summary>
    public static TheoryData<string, PixelSize, Area, Borders, (int, int, PixelSize)> Cases =>
        new()
        {
            {
                "room to spare: kept, and centred",
                new(1280, 720),
                new(0, 0, 1920, 1080),
                Openbox,
                (320, 187, new(1280, 720))
            },
            {
                "as large as the display: shorter by the frame",
                new(1920, 1080),
                new(0, 0, 1920, 1080),
                Openbox,
                (22, 20, new(1875, 1055))
            },
            { "from a larger display", new(2560, 1440), new(0, 0, 1366, 768), Openbox, (23, 20, new(1320, 743)) },
            {
                "below a bar of the desktop's",
                new(1920, 1080),
                new(0, 28, 1920, 1052),
                Openbox,
                (47, 48, new(1825, 1027))
            },
            { "on a second display", new(1280, 720), new(1920, 0, 1366, 768), Openbox, (1963, 31, new(1280, 720)) },
            { "with no frame at all", new(1920, 1080), new(0, 0, 1920, 1080), default, (0, 0, new(1920, 1080)) },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_window_and_its_frame_keep_to_the_usable_part_of_the_display(
        string what,
        PixelSize wanted,
        Area usable,
        Borders frame,
        (int X, int Y, PixelSize Size) expected
    )
    {
        var placed = Within(wanted, usable, frame);

        Assert.Equal(expected, placed);
        var (x, y, size) = placed;
        Assert.True(x - frame.Left >= usable.X && x + size.Width + frame.Right <= usable.X + usable.Width, what);
        Assert.True(y - frame.Top >= usable.Y && y + size.Height + frame.Bottom <= usable.Y + usable.Height, what);
    }
}
