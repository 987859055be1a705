/*
 * Drives the previewer: OnStart loads the project and fills the lists, a flow's entry opens its
 * cover, Preview takes the first step, and Next or an answer takes each further one. Step advances
 * runningFlow and DrawSelectedNode shows where it stands; the two call each other to pass nodes
 * with nothing to show. Subclasses decide what else happens as a flow opens or an answer is
 * chosen, but InitializeFlow must lead to OpenFlow and Choose to Step, or the walk doesn't move.
 */
namespace HM;

/// <summary>Lists the project's flows and plays one, node by node. The project's own pages are in the file beside this.</summary>
public abstract partial class QuillaneLoaderPrinter : QuillaneLoaderConfig
{
    public abstract void InitializeFlow(string flowId);

    public abstract void Choose(QuillaneElement element);

    public void SelectProject()
    {
        (Project.Active, Flows.Active) = (true, false);
        Mark(ProjectEntry, true);
        MarkOnly(FlowListRoot, null);
        SelectablesGroupManager.FocusWhenInReach(LocalePageButton);
        PrintLocale();
    }

    /// <summary>
    /// A click passes true, which starts a new walk at the cover. DrawSelectedNode passes false,
    /// since a restart there would throw away the walk it is drawing.
    /// </summary>
    public void SelectFlow(string flowId, bool fromButton)
    {
        if (fromButton)
            InitializeFlow(flowId);
        MarkOnly(FlowListRoot, flowId);
        Mark(ProjectEntry, false);
        (Project.Active, Flows.Active) = (false, true);
        PropertiesText.Value = $"<br>Flow ID:<br>{flowId}<br><br>N° Nodes: {FlowWithId(flowId)._nodes.Length}";
    }

    public void Preview()
    {
        (Cover.Active, NodeContent.Active, NextButton.Active, ActorName.Value) = (false, true, false, "");
        Step(null);
    }

    public void Step(string? elementId)
    {
        if (runningFlow.NextNode(elementId) is not null)
        {
            DrawSelectedNode();
            return;
        }
        // Opens the walk's own flow afresh at the end, so the cover returns and Preview can start
        // again.
        InitializeFlow(runningFlow.Flow._id);
        Log.Info("---------------- THE END ----------------");
    }

    protected override void OnStart()
    {
        quillaneProject = QuillaneJsonParser.LoadQuillaneProject();
        QuillaneManager.Use(quillaneProject);
        ProjectTitle.Value = quillaneProject._name;
        // Each entry is named by its flow's id, which MarkOnly compares to find the one to mark.
        foreach (var flow in quillaneProject._flows)
            FlowListRoot.Add(
                FlowButtonTemplate(flow._name, () => SelectFlow(flow._id, fromButton: true)).Named(flow._id)
            );
        SelectProject();
        // A click sets the project's locale and marks its entry in one expression; the marking
        // relies on the template naming an entry by its code.
        foreach (var code in quillaneProject._availableLocale.Select(locale => locale._code))
            AvailableLocale.Add(
                LocaleButtonTemplate(code, () => MarkOnly(AvailableLocale, quillaneProject._locale = code))
            );
        MarkOnly(AvailableLocale, quillaneProject._locale);
    }

    /// <summary>Starts a new walk of the flow and shows its cover.</summary>
    protected void OpenFlow(string flowId)
    {
        runningFlow = QuillaneFlowRunning.Instantiate(FlowWithId(flowId));
        runningFlow.SetUp(quillaneProject);
        (NodeContent.Active, Cover.Active) = (false, true);
        (ProjectName.Value, CoverTitle.Value) = (quillaneProject._name, runningFlow.Flow._name);
    }

    protected virtual void OnNodeDrawn(QuillaneNode node) { }

    private static void Mark(Node entry, bool marked) =>
        entry.FindAll<Node>().Find(child => child.Name == "selected")!.Active = marked;

    private static void MarkOnly(Node list, string? name)
    {
        foreach (var entry in list.Children)
            Mark(entry, entry.Name == name);
    }

    private QuillaneFlow FlowWithId(string flowId) => quillaneProject._flows.First(flow => flow._id == flowId);

    private void DrawSelectedNode()
    {
        if (runningFlow.SelectedNode is not { } running)
        {
            NextButton.Active = false;
            Log.Info(QuillaneFlowRunning.TheEnd);
            return;
        }
        // Marks the flow that the walk is in now. SelectFlow also writes PropertiesText, which
        // PrintNodeData replaces below, so keep this order.
        SelectFlow(runningFlow._selectedFlowId, fromButton: false);
        OnNodeDrawn(running.Node);
        var isChoice = running.GetNodeType() == NodeKinds.Choice;
        // Only choices, and texts with at least one element, stop here; from other nodes the walk
        // goes on without an answer. OnNodeDrawn has already run for those too, so a recording
        // includes them.
        if (!isChoice && !(running.GetNodeType() == NodeKinds.Text && running.Node._elements.Length > 0))
        {
            Step(null);
            return;
        }
        (ActorName.Value, FlowName.Value) = (running.GetActor()._name, runningFlow.GetSelectedFlow()!._name);
        Choices.Active = isChoice;
        NodeContentText.Active = NextButton.Active = !isChoice;
        if (isChoice)
            DrawChoices(running);
        else
            NodeContentText.Value = running.GetParsedText(running.GetTextElement());
        PrintNodeData(running.Node);
    }

    private void DrawChoices(QuillaneNodeRunning running)
    {
        // Clears the previous answers first, or they would stay beside the new ones.
        ChoiceButtons.DestroyChildren();
        ChoiceHeader.Value = running.GetParsedText(running.Node._header);
        foreach (var (i, answer) in running.GetAvailableChoiceElements().Index())
            ChoiceButtons.Add(ChoiceTemplate(running.GetParsedText(answer), () => Choose(answer)).Named($"Answer {i}"));
    }
}
