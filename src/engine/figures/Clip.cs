/*
 * Compiles a written script into curves and look changes that can be sampled at a moment, a share
 * of the clip's length from 0 to 1. The constructor fills gaps from a model clip, checks the
 * result and resolves bone names to indices. Apply then overwrites only the named slots and looks,
 * so whatever was there before shows through elsewhere.
 */
namespace Hallowmark.Engine;

/// <summary>A movement of a rig. It touches only the channels and looks that it names, so clips can be layered.</summary>
public sealed class Clip
{
    private readonly (int Slot, Curve Curve)[] moves;
    private readonly (int Bone, float From, string Look)[] looks;
    private readonly ClipScript script;

    internal Clip(Rig rig, string name, ClipScript written)
    {
        (Name, Length, Once, Scatter) = (name, written.Length, written.Once, written.Scatter);
        // The model's script is itself completed, so likeness can run through several clips.
        // Length, Once, Scatter and cues are not inherited.
        script = written.Like is { } like ? Completed(written, rig.ClipNamed(like).script) : written;
        if (Length <= 0)
            throw Mistake("its length must be above 0");
        var moments = script
            .Moves.Values.SelectMany(keys => keys.Keys)
            .Concat(script.Looks.Values.SelectMany(keys => keys.Keys));
        // A closed curve repeats its keys a lap later, so a key at 1 would meet the one from 0 and
        // leave a span of zero to divide by.
        if (moments.Concat(script.Cues.Values).Any(moment => moment < 0 || moment > 1 || (moment == 1 && !Once)))
            throw Mistake("moments run from 0 to 1, and in a loop 1 is written as 0");

        moves = [.. script.Moves.Select(move => (SlotOf(move), new Curve(move.Value, closed: !Once)))];
        looks =
        [
            .. from bone in script.Looks
            from key in bone.Value
            orderby key.Key
            select (rig.IndexOf(bone.Key), key.Key, key.Value),
        ];
        // Shares become seconds: 0.5 in a clip of 2 seconds is a cue at 1.
        Cues = [.. script.Cues.OrderBy(cue => cue.Value).Select(cue => (cue.Key, cue.Value * Length))];

        int SlotOf(KeyValuePair<string, Dictionary<float, float>> move) =>
            move.Value.Count > 0
            && move.Key.Split('.') is [var bone, var word]
            && Enum.TryParse(word, true, out Channel channel)
                ? Pose.SlotOf(rig.IndexOf(bone), channel)
                : throw Mistake($"'{move.Key}' must be bone.turn, .x, .y, .wide or .tall, with a key or more");

        ContentException Mistake(string reason) => new(rig.File, $"clip {name}: {reason}");
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>It does not end where it began, so it would jump if it were looped.</summary>
    public bool Once { get; }

    public (string Name, float Seconds)[] Cues { get; }

    /// <summary>The drawings that it asks for.</summary>
    public IEnumerable<(string Bone, string Look)> Looks =>
        script.Looks.SelectMany(bone => bone.Value.Values.Select(look => (bone.Key, look)));

    internal bool Scatter { get; }

    internal void Apply(float moment, Span<float> values, Span<string> shown)
    {
        foreach (var (slot, curve) in moves)
            values[slot] = curve.At(moment);
        // Relies on the order by moment: with keys at 0 and 0.5, moment 0.6 writes both and the
        // later stays.
        foreach (var (bone, from, look) in looks)
            if (from <= moment)
                shown[bone] = look;
    }

    /// <summary>
    /// An own entry replaces the model's entry of that name whole; their keys are not mixed.
    /// </summary>
    private static ClipScript Completed(ClipScript own, ClipScript model) =>
        own with
        {
            Moves = own.Moves.UnionBy(model.Moves, move => move.Key).ToDictionary(),
            Looks = own.Looks.UnionBy(model.Looks, look => look.Key).ToDictionary(),
        };
}
