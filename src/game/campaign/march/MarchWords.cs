namespace HM;

/// <summary>The lines of the march that every march repeats, each in several wordings, and Rome's of its own.</summary>
public static class MarchWords
{
    private static readonly LabelFamily Arrivals = LabelFamily.Numbered("MARCH_END_{0}", 1, 5);
    private static readonly LabelFamily ArrivalsAtRome = LabelFamily.Numbered("MARCH_END_ROME_{0}", 1, 3);
    private static readonly LabelFamily Hamlets = LabelFamily.Numbered("MARCH_BEG_TITLE_{0}", 1, 10) with
    {
        DropCap = true,
    };
    private static readonly LabelFamily HamletsNearRome = LabelFamily.Numbered("MARCH_BEG_TITLE_ROME_{0}", 1, 3) with
    {
        DropCap = true,
    };
    private static readonly LabelFamily Halts = LabelFamily.Numbered("PICNIC_STOP_{0}", 1, 6);
    private static readonly LabelFamily Gifts = LabelFamily.Numbered("BEG_GOT_{0}", 1, 4);
    private static readonly LabelFamily Refusals = LabelFamily.Numbered("BEG_NO_FOOD_{0}", 1, 4);
    private static readonly LabelFamily Abstentions = LabelFamily.Numbered("BEG_NO_GO_{0}", 1, 4);

    private static readonly Wordings Arrival = new(Arrivals),
        ArrivalAtRome = new(ArrivalsAtRome),
        Hamlet = new(Hamlets),
        HamletNearRome = new(HamletsNearRome),
        Halt = new(Halts),
        Given = new(Gifts),
        Refused = new(Refusals),
        Abstained = new(Abstentions);

    /// <summary>The column reaches the gate of the town; set the town's name as the first parameter.</summary>
    public static string ArrivalAt(TownsConfig.TownId town) => (IsRome(town) ? ArrivalAtRome : Arrival).Next();

    /// <summary>The column of so many units stops to beg on the way to the town.</summary>
    public static string BeggingOnTheWayTo(TownsConfig.TownId town, int units)
    {
        (QuillaneVars.PARAM_1, QuillaneVars.PARAM_2) = (NameOf(town), $"{units}");
        return (IsRome(town) ? HamletNearRome : Hamlet).Next();
    }

    /// <summary>The column stops to eat on the way to the town, after a march of the effort told.</summary>
    public static string HaltOnTheWayTo(TownsConfig.TownId town, string effort)
    {
        (QuillaneVars.PARAM_1, QuillaneVars.PARAM_2) = (effort, NameOf(town));
        return Halt.Next();
    }

    /// <summary>What one unit's begging came to.</summary>
    public static string Begged(bool begs, bool given) =>
        (
            !begs ? Abstained
            : given ? Given
            : Refused
        ).Next();

    private static bool IsRome(TownsConfig.TownId town) => town == TownsConfig.TownId.ROMA;

    private static string NameOf(TownsConfig.TownId town) => HMManager.I.Towns.Towns.First(t => t.TownID == town).Name;
}
