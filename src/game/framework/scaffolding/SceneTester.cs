namespace VQ;

/// <summary>Runs named checks inside a living scene, and logs how they went.</summary>
public abstract class SceneTester : Component
{
    private int totalPassed;
    private int totalFailed;

    public bool Passed { get; private set; } = true;

    protected OrderedDictionary<string, Action> allTests { get; } = [];

    public void RunAllSceneTests()
    {
        allTests.Clear();
        AddTests();
        (totalPassed, totalFailed, Passed) = (0, 0, true);
        foreach (var (name, test) in allTests)
        {
            Log.Info($"\n\nTEST {name}:\n");
            test();
        }
        Log.Info($"\nTotal passed: {totalPassed}");
        Log.Info($"\nTotal failed: {totalFailed}");
    }

    public void LogTest(bool result, string name)
    {
        Passed &= result;
        if (result)
            totalPassed++;
        else
            totalFailed++;
        Log.Info((result ? "<color=#00ff00>PASSED</color> " : "<color=#ff0000>FAILED</color> ") + name);
    }

    /// <summary>Fills <see cref="allTests"/> with checks that report through <see cref="LogTest"/>.</summary>
    protected abstract void AddTests();
}
