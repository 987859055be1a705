using Hallowmark.Narrative;

namespace Hallowmark.Tests;

/// <summary>A run without its screens, over a book of one question a chapter.</summary>
public static class SmallRun
{
    private const string PlainChapter = """
        title: Of SLUG
        intro: A word on SLUG.
        rules:
          NAME:
            question: Well, {$PLAYER_NAME}?
            answers:
              beg: { text: Beg., symbol: bowl, effects: { GUELPH: 2, CHARISMA: 1, BEG_PRODUCTION: 1, FOOD_PRODUCTION: 1, JESTERS: 1, ADD_ITEM: RATS } }
              ride: { text: Ride., picture: PET_CAT, effects: { GHIBELLIN: 2, CAVALIERS_ORDER: 1, OWN_ORDER_NAME: Geese, INVEST_UI: true } }
              stay: { text: Stay., effects: { CHARISMA: -1, INVEST_UI_RESET: true } }
        """;

    /// <summary>Starts the game in an empty scene; every scene it leaves for is empty too.</summary>
    public static Playtest Open(this Playtest play)
    {
        foreach (var scene in Enum.GetNames<HMManager.Scene>())
            Stage.Register(scene, Furnish);
        play.Enter(HMManager.Scene.Start);

        var book = HMManager
            .I.ChapterConfigs.Configs.Select(config => $"{config.Chapter}")
            .Select(slug =>
                (
                    $"en/chapters/{slug}.yaml",
                    PlainChapter.Replace("SLUG", slug).Replace("NAME:\n", $"{slug.ToLowerInvariant()}:\n")
                )
            );
        // The real labels stay, since every scene's pause menu and settings read them.
        var labels = ContentFiles
            .List("narrative/en/labels", "*.yaml")
            .Select(file => (file["narrative/".Length..], ContentFiles.ReadText(file)));
        QuillaneManager.Use(
            QuillaneJsonParser.Parse(new ProjectWriter(ManuscriptReader.Read([.. book, .. labels])).Write())
        );
        return play;
    }

    public static Playtest Enter(this Playtest play, HMManager.Scene scene)
    {
        Stage.Load($"{scene}");
        return play.Step(2);
    }

    public static void Begin()
    {
        NewGameCreator.NewGame(forceReset: true, fakeDataForDebug: false);
        PlayerState.SetPlayerName("Ugo");
    }

    public static Rule OpenChapter()
    {
        StoryState.EvolveStoryForTurnAndUnlockSlots();
        CurrentRulesLoader.UpdateCurrentRules();
        return CurrentRulesLoader.CurrentRules[0];
    }

    /// <summary>Adopts an answer as the rule picker does: on top of all the earlier ones.</summary>
    public static void Adopt(this Rule rule, string answer) =>
        RuleAdoptionManager.OnNewRulesAdopted(
            new Dictionary<string, int>(PlayerState.CurrentChosenAnswers)
            {
                [rule.ID] = rule.Choices.IndexOf(rule.Answer(answer)),
            }
        );

    public static RuleChoice Answer(this Rule rule, string name) =>
        rule.Choices.Single(choice => choice.ChoiceQuillaneId == $"{rule.ID}.{name}");

    public static TownState Town(TownsConfig.TownId id) => CurrentTownsLoader.Get(id)!;

    private static void Furnish(Node scene) => Furniture.Install();
}
