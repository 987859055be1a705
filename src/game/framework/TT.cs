namespace VQ;

/// <summary>The toolbox: coin flips, range tests, the shuffle and tagged children. The fades are in the file beside this.</summary>
public static partial class TT
{
    // The tags by which a layout marks the parts of a composite object.
    public const string FirstObject = "Generic/FirstObject";
    public const string SecondObject = "Generic/SecondObject";
    public const string ThirdObject = "Generic/ThirdObject";
    public const string FourthObject = "Generic/FourthObject";
    public const string FifthObject = "Generic/FifthObject";
    public const string SixthObject = "Generic/SixthObject";
    public const string FirstText = "Generic/FirstText";
    public const string SecondText = "Generic/SecondText";
    public const string ThirdText = "Generic/ThirdText";
    public const string FourthText = "Generic/FourthText";
    public const string FirstImage = "Generic/FirstImage";
    public const string SecondImage = "Generic/SecondImage";
    public const string ThirdImage = "Generic/ThirdImage";
    public const string FourthImage = "Generic/FourthImage";
    public const string FifthImage = "Generic/FifthImage";
    public const string FirstMesh = "Generic/FirstMesh";
    public const string SecondMesh = "Generic/SecondMesh";

    /// <summary>Splits a line at the commas outside double quotes.</summary>
    public const string SPLIT_RE = ",(?=(?:[^\"]*\"[^\"]*\")*(?![^\"]*\"))";

    /// <summary>Splits a text into lines, however they end.</summary>
    public const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";

    public static readonly char[] TRIM_CHARS = ['"'];
    public static readonly DateTime Jan1St1970 = DateTime.UnixEpoch;

    public enum MusicState
    {
        LOW,
        MUFFLED,
        DEFAULT,
    }

    public enum FinNum
    {
        Zero,
        One,
        Two,
        Three,
    }

    public static MusicState MState { get; set; } = MusicState.DEFAULT;
    public static int NumberOfLowMuffledCalls { get; set; }

    public static bool BoolRND() => Chance.Rules.Value > 0.5f;

    public static int PosOrNegRND() => BoolRND() ? 1 : -1;

    public static bool Between(int num, int lower, int upper, bool inclusive = false) =>
        Betweenf(num, lower, upper, inclusive);

    public static bool Betweenf(float num, float lower, float upper, bool inclusive = false) =>
        inclusive ? lower <= num && num <= upper : lower < num && num < upper;

    public static void Shuffle<T>(IList<T> list)
    {
        for (var n = list.Count; n > 1; )
        {
            var k = Chance.Shuffles.Range(0, n--);
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    /// <summary>The first node below <paramref name="parent"/> with this tag, depth first, inactive ones included.</summary>
    public static Node? FindChildWithTag(Node parent, string tag)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if ((child.Tag == tag ? child : FindChildWithTag(child, tag)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>With a tag, only an element that has it counts.</summary>
    public static bool IsPointerOverUIObject(string? tag = null) =>
        Picking.At(Input.Pointer)?.Node is { ShownLayer: Layer.Interface } hit && (tag is null || hit.Tag == tag);

    public static bool IsNullOrWhitespace(string? text) => string.IsNullOrWhiteSpace(text);

    public static void UISfxOff() => Mixer.InterfaceMuted = true;

    public static void UISfxOn() => Mixer.InterfaceMuted = false;
}
