using Hallowmark.Desktop;
using HM;

if (UnderWine.MustStartAgain())
    return UnderWine.StartAgain(args);

var firstScene = Game.FirstScene;
#if DEBUG
if (args is ["--scene", var name])
    firstScene = name;
#endif

var userFolder = UserFolder.Find();
using var folderLock = FolderLock.Take(userFolder);
if (folderLock is null)
{
    Alert.Show(
        $"Hallowmark is already open on {userFolder}.",
        AlertWords.AlreadyOpen(userFolder, DesktopPlatform.PreferredLanguage())
    );
    return 2;
}

// Only once the folder is ours: a copy that leaves at once must not leave with threads still reading in native code,
// whose libraries the process tears down around them as it ends.
Game.ReadAhead();

LogFile? log = null;
try
{
    log = new LogFile(userFolder);
    using var host = new DesktopHost(userFolder);
    Game.Boot(firstScene);
    host.Run();
    return 0;
}
catch (Exception e)
{
    var reason = e.GetBaseException().Message;
    var cause = e;
    for (var inner = e; inner is not null; inner = inner.InnerException)
    {
        if (inner is HostException or ContentException)
            (reason, cause) = (inner.Message, inner);
    }
    log?.WriteFatal(e);
    Alert.Show(
        $"Hallowmark cannot run: {reason}",
        AlertWords.Stopped(cause, reason, userFolder, DesktopPlatform.PreferredLanguage())
    );
    return 1;
}
finally
{
    log?.Dispose();
}
