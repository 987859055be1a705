namespace HM;

/// <summary>Dates in the player's language. The months are labels, since the game ships without culture data.</summary>
public static class Dates
{
    private static readonly LabelFamily Months = LabelFamily.Numbered("MONTH_{0}", 1, 12);

    /// <summary>As in "04 October".</summary>
    public static string DayAndMonth(DateTime date) => $"{date.Day:00} {Months.Text(date.Month)}";

    /// <summary>As in "04 October 1350".</summary>
    public static string InFull(DateTime date) => $"{DayAndMonth(date)} {date.Year}";
}
