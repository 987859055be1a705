namespace HM;

/// <summary>Where either host enters the game, once it has started the engine.</summary>
public static class Game
{
    public const string FirstScene = "Start";

    /// <summary>
    /// Sets the idle cores reading what the first scenes need, for a host to call before it opens its window. Whatever
    /// goes wrong there is thrown later, to whoever asks for the thing.
    /// </summary>
    public static void ReadAhead()
    {
        QuillaneManager.ReadAhead();
        Runtime.ReadAhead();
        ContentCheck.Begin();
    }

    /// <exception cref="ContentException">Something that the game needs from its content folder is damaged.</exception>
    public static void Boot(string scene = FirstScene)
    {
        ContentCheck.End();
        ReadTheNarrative();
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

    // It was compiled from the content folder, and is read here for the first time, or collected from the thread
    // that has read it meanwhile.
    private static void ReadTheNarrative()
    {
        try
        {
            QuillaneManager.Setup();
        }
        catch (System.Text.Json.JsonException e)
        {
            throw new ContentException("narrative", e.Message, (int)(e.LineNumber ?? -1) + 1, e);
        }
    }
}
