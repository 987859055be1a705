namespace HM;

/// <summary>
/// How many members a unit has, written with a little crowd before the number. A bare "×2" is kept for how many units
/// there are of a kind, and the two are never to be read for each other.
/// </summary>
public static class Headcount
{
    public static string Of(int members) => $"<icon=icons/followers>{members}";
}
