/*
 * Draws the gallery pages and contact sheets into a folder and returns 1 if anything went wrong.
 * Run checks the locale, then has Shoot draw each page that Wanted lets through, and passes the
 * same Wanted to ContactSheets. Whatever fails is gathered in gallery.Faults, which is printed at
 * the end and decides the exit code.
 */
using System.CommandLine;

namespace Hallowmark.Playtesting;

internal sealed class GalleryVerb : IVerb
{
    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go" };

    private readonly Option<string> locale = new("--locale")
    {
        Description = "The language to show, such as IT",
        DefaultValueFactory = _ => "EN",
    };

    private readonly Option<PixelSize> size = SizeOption.Of("The window, such as 1280x720", new(1920, 1080));

    private readonly Option<bool> largeFonts = new("--large-fonts")
    {
        Description = "With the Large letters setting on",
    };

    private readonly Option<string[]> only = new("--only")
    {
        Description = "Only the pages and sheets whose names contain one of these, such as: title sheet-icons",
        AllowMultipleArgumentsPerToken = true,
    };

    public Command Describe()
    {
        var command = new Command("gallery", "Draws every screen and all the art, and proofreads the screens")
        {
            folder,
            locale,
            size,
            largeFonts,
            only,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult given)
    {
        if (!Languages.IsOffered(given.GetRequiredValue(locale)))
        {
            Console.Error.WriteLine($"The game does not offer the locale {given.GetValue(locale)}");
            return 1;
        }

        var filters = given.GetValue(only) ?? [];
        // Starts with every filter; Wanted strikes off those that match a name, so what remains
        // matched nothing.
        var unused = filters.ToHashSet();
        var into = given.GetRequiredValue(folder);
        var gallery = new Gallery(
            into,
            Languages.SystemCodeOf(given.GetRequiredValue(locale)),
            given.GetValue(size),
            given.GetValue(largeFonts)
        );

        foreach (var page in Discover.All<IGalleryPage>().Where(page => Wanted(page.GetType().Name)))
            Shoot(page, gallery);
        gallery.Faults.AddRange(ContactSheets.Write(into, Wanted));
        // Must come after both the pages and the sheets, since either may use up a filter. A
        // filter left over counts as a fault, so a misspelt name cannot pass for success.
        gallery.Faults.AddRange(unused.Select(filter => $"No page or sheet is named like \"{filter}\""));

        gallery.Faults.ForEach(Console.Error.WriteLine);
        return gallery.Faults.Count > 0 ? 1 : 0;

        bool Wanted(string name)
        {
            // Case is ignored and any part of the name will do: "title" matches a page type called
            // TitlePage. Without filters everything is wanted.
            var matching = Array.FindAll(filters, filter => name.Contains(filter, StringComparison.OrdinalIgnoreCase));
            unused.ExceptWith(matching);
            return filters.Length == 0 || matching.Length > 0;
        }
    }

    private static void Shoot(IGalleryPage page, Gallery gallery)
    {
        // A page that throws becomes a fault, and the next page is still drawn. The one gallery
        // serves all pages, so it must stay usable after Dispose.
        try
        {
            page.Shoot(gallery);
            gallery.Dispose();
        }
        catch (Exception e)
        {
            gallery.Faults.Add($"{page.GetType().Name} failed: {e}");
        }
    }
}
