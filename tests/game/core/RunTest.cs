namespace Hallowmark.Tests;

/// <summary>A test that starts with a new <see cref="SmallRun"/>.</summary>
public abstract class RunTest : EngineTest
{
    protected RunTest()
    {
        Play.Open();
        SmallRun.Begin();
    }

    protected static MagicNumbersForBalancing Numbers => HMManager.I.MNFB;
}
