namespace Quillane;

/// <summary>Loads the narrative project on first use and keeps it for the life of the process.</summary>
public static class QuillaneManager
{
    public static QuillaneProject? quillaneProject;

    private static Task<QuillaneProject>? reading;

    /// <summary>Handed in by the game root. In production a faulty assignment is logged instead of thrown.</summary>
    public static bool Production
    {
        get;
        set
        {
            field = value;
            quillaneProject?.CatchParsingExceptions = value;
        }
    }

    public static QuillaneProject GetQuillaneProject()
    {
        Setup();
        return quillaneProject!;
    }

    /// <summary>Starts parsing on another thread, for <see cref="Setup"/> to collect.</summary>
    public static void ReadAhead() => reading = Task.Run(QuillaneJsonParser.LoadQuillaneProject);

    public static void Setup()
    {
        if (quillaneProject is not null)
            return;
        Use(reading?.GetAwaiter().GetResult() ?? QuillaneJsonParser.LoadQuillaneProject());
        reading = null;
    }

    /// <summary>Makes this the project that the game runs on.</summary>
    public static void Use(QuillaneProject project)
    {
        quillaneProject = project;
        QuillaneProjectRunning.SetUp(project);
        project.CatchParsingExceptions = Production;
    }
}
