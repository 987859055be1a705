namespace Hallowmark.Engine;

/// <summary>
/// A jointed cut-out that stands on its node, facing right. Clips play on numbered tracks, the higher laid over the
/// lower. A step only moves the tracks' clocks on and raises cues; the pose is worked out when it is drawn.
/// </summary>
public class Figure : Visual
{
    public const float UsualBlend = 0.15f;

    /// <summary>As a share of the figure's height.</summary>
    private const float OutlineWidth = 0.028f;

    private static readonly Colour OutlineGold = Colour.Rgb(0xFFDF70);
    private static readonly Vector2[] OutlineSides = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private Track[] tracks = [];
    private Skin skin;

    public Figure(Rig rig, string skin)
        : base(skin)
    {
        (Rig, this.skin) = (rig, rig.SkinNamed(skin));
        Add(new Clockwork(this));
    }

    /// <summary>A clip has reached one of its named moments.</summary>
    public event Action<string>? Cued;

    public Rig Rig { get; }

    public string Skin
    {
        get => skin.Name;
        set => skin = Rig.SkinNamed(value);
    }

    /// <summary>How tall a figure of ordinary build stands, in the node's units. Hats and riders reach higher.</summary>
    public float Height { get; set; } = 200;

    /// <summary>Multiplies game time for all its clips; 0 freezes it.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>How far into a scattered loop this figure begins, from 0 to 1.</summary>
    public float Scatter { get; init; } = Chance.Looks.Value;

    /// <summary>Faces left.</summary>
    public bool Mirrored { get; set; }

    /// <summary>Edged with gold, as the chosen one.</summary>
    public bool Outlined { get; set; }

    public override Rect Bounds
    {
        get
        {
            var (a, b) = (skin.Bounds.Min * Stretch, skin.Bounds.Max * Stretch);
            return new(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    internal override bool HasOutline => Outlined;

    private Vector2 Stretch => new Vector2(Mirrored ? -1 : 1, 1) * (Height / Rig.Stature);

    /// <summary>Starts a clip now, fading from what the track showed, and forgets what was queued there.</summary>
    public void Play(string clip, bool loop = true, int track = 0, float blend = UsualBlend) =>
        Perform(track, new(Rig.ClipNamed(clip), loop, blend), after: null);

    /// <summary>
    /// Starts a clip <paramref name="after"/> seconds after the start of the one before it on the track, or with 0
    /// when that one has ended its pass. On an empty track the seconds count from now.
    /// </summary>
    public void Queue(string clip, bool loop = true, int track = 0, float after = 0, float blend = UsualBlend) =>
        Perform(track, new(Rig.ClipNamed(clip), loop, blend), after);

    /// <summary>Empties a track, fading to what the tracks below it show.</summary>
    public void Release(int track, float blend = UsualBlend) => TrackNumbered(track)?.Play(new(null, false, blend));

    /// <summary>Empties every track at once, leaving the figure as its skin was drawn.</summary>
    public void Rest() => tracks = [];

    /// <summary>The name of the track's clip; one that does not loop stays on its last pose.</summary>
    public string? Playing(int track = 0) => TrackNumbered(track)?.Current.Clip?.Name;

    public bool IsLooping(int track = 0) => TrackNumbered(track)?.Current is { Clip: not null, Loop: true };

    /// <summary>Whether the track's clip has been played to its end at least once.</summary>
    public bool HasPlayedThrough(int track = 0) =>
        TrackNumbered(track)?.Current is { Clip: { } clip } take && take.Seconds >= clip.Length;

    /// <summary>Moves every track on, whatever the <see cref="Speed"/>.</summary>
    public void Advance(float seconds)
    {
        foreach (var track in tracks)
            track.Advance(seconds);
    }

    /// <summary>Where a bone's joint, or a point that far from it in the drawing, is now, in the figure's own coordinates.</summary>
    public Vector2 Locate(string bone, Vector2 fromJoint = default)
    {
        var index = Rig.IndexOf(bone);
        return Vector2.Transform(skin.Joints[index] + fromJoint, Strike().PlacementOf(index));
    }

    /// <summary>
    /// Whether a point of the figure's own plane falls on one of its parts as it is posed now, rather than only within
    /// its bounds: a staff held out, or the air between two arms, is no part of the man.
    /// </summary>
    public bool Covers(Vector2 point)
    {
        var pose = Strike();
        foreach (var part in skin.Parts)
        {
            // What lies on the root is the shadow.
            if (part.Bone == 0 || !part.IsShownFor(pose.LookOf(part.Bone)))
                continue;
            if (
                Matrix3x2.Invert(Placement(part, pose), out var back)
                && Painter.AroundPivot(part.Picture).Contains(Vector2.Transform(point, back))
            )
                return true;
        }
        return false;
    }

    protected internal override void Paint(Painter painter)
    {
        var pose = Strike();
        foreach (var part in skin.Parts)
            if (part.IsShownFor(pose.LookOf(part.Bone)))
                painter.Draw(part.Picture, Placement(part, pose), Colour);

        // The other faces are rasterised along with the first, or every first grimace of a fight would cost a frame.
        if (Textures.AreWanted)
            foreach (var part in skin.Parts)
                painter.Prepare(part.Picture, Stretch);
    }

    internal override void PaintOutline(Painter painter)
    {
        var pose = Strike();
        foreach (var side in OutlineSides)
            PaintSilhouette(painter, pose, side * (OutlineWidth * Height));
    }

    private void PaintSilhouette(Painter painter, Pose pose, Vector2 offset)
    {
        foreach (var part in skin.Parts)
        {
            // What lies on the root is the shadow, and no part of the body.
            if (part.Bone == 0 || !part.IsShownFor(pose.LookOf(part.Bone)))
                continue;
            var placement = Placement(part, pose);
            placement.Translation += offset;
            painter.DrawSilhouette(part.Picture, placement, OutlineGold.WithAlpha(Alpha));
        }
    }

    private Matrix3x2 Placement(Part part, Pose pose) =>
        part.Bone == 0 || part.Joint == skin.Joints[part.Bone]
            ? pose.PlacementOf(part.Bone)
            : pose.Movement(part.Bone, part.Joint) * pose.PlacementOf(Rig.ParentOf(part.Bone));

    private Pose Strike()
    {
        var pose = Rig.Pose;
        pose.Rest();
        foreach (var track in tracks)
            pose.Layer(track.Takes, Scatter);
        pose.Settle(Rig, skin.Joints, Matrix3x2.CreateScale(Stretch));
        return pose;
    }

    private void Perform(int number, Take take, float? after)
    {
        var track = TrackNumbered(number) ?? AddTrack(number);
        if (after is { } seconds)
            track.Queue(take, seconds);
        else
            track.Play(take);
    }

    private Track? TrackNumbered(int number)
    {
        foreach (var track in tracks)
            if (track.Number == number)
                return track;
        return null;
    }

    private Track AddTrack(int number)
    {
        var added = new Track(number, name => Cued?.Invoke(name));
        tracks = [.. tracks, added];
        Array.Sort(tracks, static (a, b) => a.Number - b.Number);
        return added;
    }

    private sealed class Clockwork(Figure figure) : Component
    {
        protected override void OnUpdate() => figure.Advance(Clock.Delta * figure.Speed);
    }
}
