namespace HM;

/// <summary>The tree that springs up behind the preacher as he speaks. Its origin is its foot.</summary>
public sealed class SpeechTree : Node
{
    private const float GrowingSeconds = 1.2f;

    /// <summary>From the trunk outwards, so that a short speech hangs close to the speaker.</summary>
    private static readonly Vector2[] RightHandPlaces =
    [
        new(260, 160),
        new(190, 345),
        new(490, 160),
        new(420, 345),
        new(710, 160),
        new(645, 330),
    ];

    private readonly Sprite crown = new("piazza/tree") { Pivot = new(0.5f, 0), Scale = Vector3.Zero };

    public SpeechTree()
        : base(nameof(SpeechTree))
    {
        SpeechLeavesWithIconCollector =
        [
            .. RightHandPlaces
                .SelectMany(place => new[] { place with { X = -place.X }, place })
                .Select(place => new SpeechLeaf { At = place }),
        ];
        Add([crown, .. SpeechLeavesWithIconCollector]);
    }

    public SpeechLeaf[] SpeechLeavesWithIconCollector { get; }

    public void Open() => crown.ScaleTo(1, GrowingSeconds).Eased(Ease.OutQuart);

    public void Close() => this.ScaleTo(0, GrowingSeconds / 3).Eased(Ease.InBack);
}
