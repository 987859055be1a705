using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Hallowmark.Engine;

/// <summary>
/// One SVG file that shows a figure at rest, feet at 0,0, and is also cut up to dress a rig. Each group directly under
/// its root is a part, in painting order: <c>data-bone</c> names the bone it follows, <c>data-joint</c> the point it
/// turns about and <c>data-box</c> the rectangle to cut out. A group with a <c>data-look</c> is hidden until a clip asks
/// for it. The joints are the skin's own, so one clip fits every build; several parts may follow one bone, as a
/// horse's legs do.
/// </summary>
public sealed class Skin
{
    private readonly Rig rig;
    private Part[]? parts;
    private Vector2[]? joints;
    private Rect? bounds;

    internal Skin(Rig rig, string name)
    {
        (this.rig, Name) = (rig, name);
        Whole = Pictures.Get($"figures/{rig.Name}/{FileNameOf(name)}");
    }

    public string Name { get; }

    /// <summary>The figure at rest, as one picture.</summary>
    public Picture Whole { get; }

    /// <summary>The drawings that it has.</summary>
    /// <exception cref="ContentException">A group is not marked properly.</exception>
    public IEnumerable<(string Bone, string Look)> Looks => Parts.Select(part => (rig.Bones[part.Bone], part.Look));

    /// <summary>The pictures that it is cut into.</summary>
    public IEnumerable<Picture> Cutouts => Parts.Select(part => part.Picture);

    /// <summary>Cut when first needed, which without a window is hardly ever.</summary>
    internal Part[] Parts => parts ??= Cut();

    /// <summary>For each bone, the joint of its first part; the feet where it has none.</summary>
    internal Vector2[] Joints => joints ??= FindJoints();

    internal Rect Bounds => bounds ??= Measure();

    public static string FileNameOf(string skin) => skin.ToLowerInvariant().Replace('_', '-');

    private Vector2[] FindJoints()
    {
        var found = new Vector2[rig.Bones.Count];
        foreach (var part in Enumerable.Reverse(Parts))
            found[part.Bone] = part.Joint;
        return found;
    }

    private Rect Measure() =>
        Parts
            .Where(part => part.Look == Part.Plain)
            .Select(part => Painter.AroundPivot(part.Picture))
            .Aggregate((all, box) => all.Including(box));

    private Part[] Cut()
    {
        try
        {
            var root = XElement.Parse(ContentFiles.ReadText(Whole.File));
            var groups = root.Elements().Where(element => element.Name.LocalName != "defs").ToList();
            groups.Remove();
            var cut = groups.ConvertAll(group => CutOut(root, group));
            return
            [
                .. cut.Select(part =>
                    part with
                    {
                        Rivals = [.. cut.Where(other => other.Bone == part.Bone).Select(other => other.Look)],
                    }
                ),
            ];
        }
        catch (Exception e) when (e is XmlException or FormatException)
        {
            throw new ContentException(Whole.File, e.Message, cause: e);
        }
    }

    private Part CutOut(XElement emptyRoot, XElement group)
    {
        var bone = Mark(group, "data-bone");
        var look = (string?)group.Attribute("data-look") ?? Part.Plain;
        if (Numbers(group, "data-box") is not [var x, var y, > 0 and var width, > 0 and var height])
            throw new FormatException($"the data-box of '{bone}' takes x, y, width and height");
        if (Numbers(group, "data-joint") is not [var jointX, var jointY])
            throw new FormatException($"the data-joint of '{bone}' takes x and y");

        var alone = new XElement(emptyRoot);
        alone.SetAttributeValue("width", width);
        alone.SetAttributeValue("height", height);
        alone.SetAttributeValue("viewBox", Mark(group, "data-box"));
        group.SetAttributeValue("display", null);
        alone.Add(group);
        var feet = new Vector2(-x / width, (y + height) / height);
        var picture = new Picture(Whole, alone.ToString(SaveOptions.DisableFormatting), new(width, height), feet);
        return new(picture, rig.IndexOf(bone, Whole.File), new(jointX, -jointY), look, []);
    }

    private static string Mark(XElement group, string attribute) =>
        (string?)group.Attribute(attribute) ?? throw new FormatException($"a part lacks its {attribute}");

    private static float[] Numbers(XElement group, string attribute) =>
        Array.ConvertAll(Mark(group, attribute).Split(' '), word => float.Parse(word, CultureInfo.InvariantCulture));
}
