/*
 * Walks the project's first flow in a single OnStart, writing what it meets to the log. Each turn,
 * NextNode takes the answer given to the node before, and Read logs the new node and returns the
 * next answer. The walk ends when NextNode returns null or after MostSteps nodes, so a flow that
 * loops can't hold it for ever.
 */
namespace HM;

/// <summary>The least that it takes to use the narrative: walks the first flow in the log, answering at random.</summary>
public sealed class QuillaneBasicUsageSample : Component
{
    private const int MostSteps = 100;

    protected override void OnStart()
    {
        var project = QuillaneManager.GetQuillaneProject();
        Log.Info($"Project Title {project._name}\n");
        foreach (var global in GlobalVariables.All)
            Log.Info($"Global var: {global.Name} ({global.FieldType}): {global.GetValue(null)}");
        Log.Info("Actors:");

        var walk = QuillaneFlowRunning.Instantiate(project._flows[0]);
        walk.SetUp(project);
        Log.Info($"\nFlow Title {walk.Flow._name}\n");
        var watchDog = 0;
        for (string? answer = null; watchDog < MostSteps && walk.NextNode(answer) is not null; watchDog++)
            answer = Read(walk.SelectedNode!);
        Log.Info($"\nEND AT STEP {watchDog}");
    }

    /// <summary>Returns the id of the answer chosen, if the node asks for one.</summary>
    private static string? Read(QuillaneNodeRunning node)
    {
        if (node.GetNodeType() == NodeKinds.Text && node.Node._elements.Length > 0)
            Log.Info($"\nText: {node.GetParsedText(node.GetTextElement())}\n");
        // Null means that there is nothing to choose, and NextNode then gets no answer.
        if (node.GetNodeType() != NodeKinds.Choice || node.GetAvailableChoiceElements() is not { Count: > 0 } answers)
            return null;
        if (node.GetParsedText(node.Node._header) is { Length: > 0 } question)
            Log.Info($"Choice title {question}");
        var texts = answers.ConvertAll(answer => node.GetParsedText(answer));
        foreach (var (i, text) in texts.Index())
            Log.Info($"Choice {i + 1}: {text}");
        // The pick indexes both lists, so it must stay below Count. The log counts from one: a
        // pick of 2 reads as choice 3.
        var pick = Chance.Rules.Range(0, answers.Count);
        Log.Info($"Auto chose {pick + 1}: {texts[pick]}\n");
        return answers[pick]._id;
    }
}
