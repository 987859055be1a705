namespace HM;

/// <summary>The top bar. It does not watch the run: whoever changes what it shows calls <see cref="DoUpdate"/>.</summary>
public sealed partial class MenuManager : Singleton<MenuManager>
{
    private const int NotShownYet = int.MinValue;

    /// <summary>The values at the last refresh, in whichever scene that was.</summary>
    public static int OldCharisma = NotShownYet;
    public static int OldFood = NotShownYet;

    public void DoUpdate()
    {
        OldCharisma = PlayerState.CurrentCharisma;
        OldFood = PlayerState.CurrentFood;
    }
}
