namespace Hallowmark.Playtesting;

/// <summary>Every picture loads, with all the shared pieces it borrows. The game would only find out on drawing it.</summary>
internal sealed class SvgCheck : ILintCheck
{
    public IEnumerable<Finding> Check(Lint lint) =>
        // Pictures keeps a cache that is not for several threads, so the roots are read first.
        Pictures
            .AllIds()
            .Select(id => Pictures.Get(id).File)
            .ToList()
            .AsParallel()
            .AsOrdered()
            .Select(FaultOf)
            .OfType<Finding>();

    private static Finding? FaultOf(string file)
    {
        try
        {
            SvgLoader.Load(file).Dispose();
            return null;
        }
        catch (ContentException e)
        {
            return new Finding(e.File, e.Reason, e.Line);
        }
    }
}
