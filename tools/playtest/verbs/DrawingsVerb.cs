/*
 * Gathers the pictures, the evenings and the cutouts of the rigs' skins and compiles them into one
 * file, reading each source through UnlessBroken so that broken content leaves a gap and does not
 * stop the build.
 */
using System.CommandLine;

namespace Hallowmark.Playtesting;

internal sealed class DrawingsVerb : IVerb
{
    public Command Describe()
    {
        var command = new Command(
            "drawings",
            $"Compiles the art into content/{Drawings.FileName}, as every build does"
        );
        command.SetAction(_ => Drawings.Compile(AllPictures(), ContentFiles.FullPath(Drawings.FileName)));
        return command;
    }

    // A broken file is the lint's to report, and must not keep the lint from being built.
    private static IEnumerable<Picture> AllPictures() =>
        Pictures
            .AllIds()
            .SelectMany(id => UnlessBroken<Picture>(() => [Pictures.Get(id)]))
            .Concat(UnlessBroken(Evenings.All))
            .Concat(
                UnlessBroken(Rigs.All)
                    .SelectMany(rig => rig.SkinNames, (rig, skin) => UnlessBroken(() => rig.SkinNamed(skin).Cutouts))
                    .SelectMany(cutouts => cutouts)
            );

    private static List<T> UnlessBroken<T>(Func<IEnumerable<T>> read)
    {
        try
        {
            // Spreading into a list runs a lazy sequence inside the try; returned as it is, it
            // would throw later, out of reach of the catch.
            return [.. read()];
        }
        catch (ContentException)
        {
            return [];
        }
    }
}
