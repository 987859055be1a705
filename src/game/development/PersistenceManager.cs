/*
 * Rebuilds three debug strings from the player's state, the story and the global variables, at
 * most about once a second and only while AidsAreOn holds. OnUpdate writes them, and other code
 * can only read them through the properties. The cheats act on the state at once, and their effect
 * reaches the dumps at the next refresh.
 */
using static HM.PlayerState;

namespace HM;

/// <summary>Keeps three dumps of the run up to date in a development build, and offers three cheats. It saves nothing.</summary>
public sealed class PersistenceManager : Singleton<PersistenceManager>
{
    private float lastUpdated;

    public string PersonalityDebug { get; private set; } = "";
    public string StoryDebug { get; private set; } = "";
    public string QuillaneDebug { get; private set; } = "";

    public void NewGame() => NewGameCreator.NewGame(forceReset: true, fakeDataForDebug: false);

    public void MoreFood() => CurrentFood += 5;

    public void MoreCharisma() => CurrentCharisma += 5;

    protected override void GiveWay() => Node.Destroy();

    protected override void OnUpdate()
    {
        // The clock must have passed the last refresh by more than 1. As lastUpdated starts at 0,
        // the dumps stay empty until the clock is past 1.
        if (!DevelopmentScenes.AidsAreOn || Clock.Time - lastUpdated <= 1)
            return;
        lastUpdated = Clock.Time;

        PersonalityDebug =
            $"CHARISMA {CurrentCharisma}\n\nBANKER {BANKER}\n STAUNCH_REVOLUTIONARY {STAUNCH_REVOLUTIONARY}\n GHIBELLIN {GHIBELLIN}\n"
            + $" GUELPH {GUELPH}\n MACHIAVELLIAN {MACHIAVELLIAN}\n ANARCHY {ANARCHY}\n INTEGRALIST {INTEGRALIST}\n"
            + $" PACIFIST {PACIFIST}\n CULT {CULT}\n\n PET {QuillaneVars.PET_CHOSEN}\n\n"
            + $"CurrentChapter {StoryState.GetCurrentChapter()}\nTurnState {TurnState.State}\nFood {CurrentFood}";
        if (Inventory.Count > 0)
            PersonalityDebug += "\nINVENTORY: " + string.Concat(GetPlayerInventory().Select(item => $"{item.ItemId} "));

        StoryDebug =
            $"FOOD_PRODUCTION {FOOD_PRODUCTION}\nBEG_PRODUCTION {BEG_PRODUCTION}\nRELATIONSHIP_POPE {RELATIONSHIP_POPE}\n"
            + $"RELATIONSHIP_EMPEROR {RELATIONSHIP_EMPEROR}\nTotalPersonalityChanges {TotalPersonalityChanges}\n";
        if (StoryState.RunningInvestment is { } investment)
            StoryDebug += $"\nRunningInvestment turn to complete: {investment.TurnsMissingToEnd}";

        // Null stands for no instance, as the variables are read as static fields.
        QuillaneDebug = string.Concat(
            GlobalVariables.All.Select(variable => $"{variable.Name}:{variable.GetValue(null)}\n")
        );
    }
}
