/*
 * Writes one record of the order's history across a ruled line, with the chapter's cover at the
 * left. The cells are built from Columns, and Show fills them by position, so the order of
 * Columns, of the values in Show and of HistoryManager's headings has to agree.
 */
namespace HM;

/// <summary>One meditation in the history table.</summary>
public sealed class HistoryLine : LedgerLine
{
    /// <summary>Where each column's middle is, and how wide it is.</summary>
    public static readonly (float X, float Width)[] Columns =
    [
        (-268, 266),
        (-40, 180),
        (112, 120),
        (222, 96),
        (322, 100),
        (434, 120),
    ];

    private readonly Text[] cells =
    [
        .. Columns.Select(
            (column, i) => ProfileTabsLayout.Cell(column.X, column.Width, i == 0 ? Align.Left : Align.Centre)
        ),
    ];

    public HistoryLine()
        : base("History line") => Line.Add([ChapterImage.Placed(-452, 0), .. cells]);

    public Icon ChapterImage { get; } = new(null, 87, 58);

    public void Show(HMManager.History record)
    {
        object[] values =
        [
            record.Chapter,
            record.Personality,
            record.Charisma,
            record.Food,
            record.Followers,
            record.FollowersMembers,
        ];
        foreach (var (cell, value) in cells.Zip(values))
            cell.Value = $"{value}";
        // Records keep the chapter as text, so the match is made on the enum's name. If no
        // configuration matches, the picture is cleared, so that a reused line does not keep an
        // old cover.
        var chapter = HMManager.I.ChapterConfigs.Configs.FirstOrDefault(config =>
            config.Chapter.ToString() == record.ChapterID
        );
        ChapterImage.Picture = chapter is null ? null : Pictures.Get(chapter.Cover);
    }
}
