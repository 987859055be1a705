namespace HM;

/// <summary>Where either host enters the game, once it has started the engine.</summary>
public static class Game
{
    public const string FirstScene = "Start";

    public static void Boot(string scene = FirstScene)
    {
        Stage.Register("Start", TitleLayout.Build);
        Stage.Register("CutScenes", _ => CutScenesLayout.Build());
        Stage.Register("OpeningCutScene", _ => OpeningLayout.Build());
        Stage.Register("WinningCutScene", _ => WonLayout.Build());
        Stage.Register("Meditate", _ => MeditateLayout.Build());
        Stage.Register("Piazza", _ => PiazzaLayout.Build());
        Stage.Register("Map", _ => MapLayout.Build());
        Stage.Register("Confrontation", _ => ConfrontationLayout.Build());
        Stage.Register("Party", _ => PartyLayout.Build());
        TweenExtraPlugins.Register();
        if (BuildKind.IsDevelopment)
            DevelopmentScenes.Register();
        Stage.Load(scene);
    }
}
