using Hallowmark.Desktop;
using HM;

if (UnderWine.MustStartAgain())
    return UnderWine.StartAgain(args);

var firstScene = Game.FirstScene;
#if DEBUG
if (args is ["--scene", var name])
    firstScene = name;
#endif

Game.ReadAhead();
LogFile? log = null;
try
{
    var userFolder = UserFolder.Find();
    log = new LogFile(userFolder);
    using var host = new DesktopHost(userFolder);
    Game.Boot(firstScene);
    host.Run();
    return 0;
}
catch (Exception e)
{
    var reason = e.GetBaseException().Message;
    for (var cause = e; cause is not null; cause = cause.InnerException)
    {
        if (cause is HostException or ContentException)
            reason = cause.Message;
    }
    log?.WriteFatal(e);
    Alert.Show($"Hallowmark cannot run: {reason.ReplaceLineEndings(" ")}");
    return 1;
}
finally
{
    log?.Dispose();
}
