/*
 * Turns each request for an achievement into a line in the trace log and does nothing more.
 * UnlockAchievement is static and touches no instance, so it can be called before the singleton
 * exists.
 */
namespace HM;

/// <summary>The one place where the game asks for achievements. No build talks to a store, so asking has no effect.</summary>
public sealed class AchievementManager : Singleton<AchievementManager>
{
    /// <summary>
    /// The names appear in the log as written, and the values follow the order, so inserting one
    /// shifts those after it.
    /// </summary>
    public enum AchievementId
    {
        ACHIEVEMENT_DEATH_BEHEADED,
        ACHIEVEMENT_DEATH_HANGED,
        ACHIEVEMENT_DEATH_BURNED,
        ACHIEVEMENT_DEATH_RAVINE,
        ACHIEVEMENT_WON_TOWN,
        ACHIEVEMENT_LOST_TOWN,
        ACHIEVEMENT_CONVERTED_5,
        ACHIEVEMENT_CONVERTED_10,
        ACHIEVEMENT_WON,
        ACHIEVEMENT_RECONQUER,
        ACHIEVEMENT_CIOMPI,
        ACHIEVEMENT_DONKEY,
        ACHIEVEMENT_BANKER_CHAR,
        ACHIEVEMENT_MERCHANT,
        ACHIEVEMENT_BISHOP,
        ACHIEVEMENT_BARD,
        ACHIEVEMENT_ILLUSIONIST,
        ACHIEVEMENT_STAUNCH_REVOLUTIONARY,
        ACHIEVEMENT_BANKER,
        ACHIEVEMENT_GHIBELLIN,
        ACHIEVEMENT_GUELPH,
        ACHIEVEMENT_MACHIAVELLIAN,
        ACHIEVEMENT_ANARCHY,
        ACHIEVEMENT_INTEGRALIST,
        ACHIEVEMENT_PACIFIST,
        ACHIEVEMENT_CULT,
        ACHIEVEMENT_CONVERT_EMPEROR,
        ACHIEVEMENT_CONVERT_MERCHANTS,
        ACHIEVEMENT_CONVERT_POPES,
        ACHIEVEMENT_50_CHARISMA,
        ACHIEVEMENT_200_FOOD,
    }

    /// <summary>What a store has confirmed.</summary>
    public static List<AchievementId> Achieved { get; } = [];

    /// <summary>
    /// Achieved is neither read nor changed, so asking twice simply logs twice.
    /// </summary>
    public static void UnlockAchievement(AchievementId achievementId) => Log.Trace($"Asked for {achievementId}");

    /// <summary>
    /// Destroys the whole node, and with it whatever else is attached there.
    /// </summary>
    protected override void GiveWay() => Node.Destroy();
}
