namespace Hallowmark.Engine;

/// <summary>Which pictures share a texture page.</summary>
internal enum Atlas
{
    /// <summary>A large picture has a page to itself.</summary>
    None,

    /// <summary>The parts of figures. They are painted in turns by the hundred, and a change of page ends a batch.</summary>
    Cutouts,

    /// <summary>Small pictures that are drawn whole.</summary>
    Whole,

    /// <summary>A few that come during play. A page goes to the card anew whenever it gains one, so theirs is small.</summary>
    Late,
}
