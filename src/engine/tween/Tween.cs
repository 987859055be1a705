using System.Runtime.CompilerServices;

namespace Hallowmark.Engine;

/// <summary>
/// A change over time, or (with nothing to change) a delayed call. It plays from the step after it is made, reads
/// its starting value when it begins, and is forgotten when it ends unless it is <see cref="Kept"/>.
/// </summary>
public class Tween
{
    /// <summary>Sums of steps never meet a deadline exactly; this close counts as there.</summary>
    internal const float Tolerance = 1e-4f;

    private Ease ease;
    private Func<float, float>? curve;
    private float delay;
    private int loops = 1;
    private bool backAndForth;
    private bool kept;
    private bool begun;
    private double elapsed;
    private int pass;
    private Action? onUpdate;
    private Action? onComplete;

    // The owner is asked whether it lives many times a step; asked as what it is, it answers without a lookup.
    private IMortal? owner;
    private OwnerKind ownerKind;

    internal Tween(float duration, Ease ease, IMortal? owner)
    {
        (Duration, this.ease, Owner) = (Math.Max(0, duration), ease, owner);
        Tweens.Enlist(this);
    }

    /// <summary>The length of one pass, without the delay.</summary>
    public float Duration { get; protected set; }
    public object? Id { get; private set; }
    public float Speed { get; set; } = 1;
    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }

    /// <summary>Neither ended nor killed; it may be paused.</summary>
    public bool IsAlive =>
        !Killed
        && (
            ownerKind switch
            {
                OwnerKind.Node => Unsafe.As<Node>(owner!).IsAlive,
                OwnerKind.Component => Unsafe.As<Component>(owner!).IsAlive,
                _ => owner?.IsAlive != false,
            }
        );
    public bool IsPlaying => IsAlive && !IsPaused && !IsComplete;

    internal IMortal? Owner
    {
        get => owner;
        private set =>
            (owner, ownerKind) = (
                value,
                value switch
                {
                    Node => OwnerKind.Node,
                    Component => OwnerKind.Component,
                    _ => OwnerKind.Other,
                }
            );
    }
    internal bool Killed { get; private set; }
    internal bool IsEnlisted { get; set; }
    internal bool IsInSequence { get; set; }
    internal bool UsesRealTime { get; private set; }
    internal float Length => loops < 0 ? float.PositiveInfinity : delay + Duration * loops;

    /// <summary>How long ago the end was passed; negative before it.</summary>
    internal double Overshoot => elapsed - Length;

    /// <summary>A string or any object, by which <see cref="Tweens"/> can kill, pause and play it.</summary>
    public Tween WithId(object? id) => Having(Id = id);

    public Tween Eased(Ease value) => Having(ease = value);

    public Tween Eased(Func<float, float> value) => Having(curve = value);

    public Tween Delayed(float seconds) => Having(delay = seconds);

    /// <summary>Plays this many passes in all, or for ever at -1; back and forth, every second pass runs backwards.</summary>
    public Tween Looped(int passes = -1, bool backAndForth = false) =>
        Having((loops, this.backAndForth) = (passes, backAndForth));

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime(bool real = true) => Having(UsesRealTime = real);

    /// <summary>Ends quietly when <paramref name="owner"/> is destroyed.</summary>
    public Tween OwnedBy(IMortal? owner) => Having(Owner = owner);

    /// <summary>Stays after its end, to be rewound and played again, until it is killed.</summary>
    public Tween Kept() => Having(kept = true);

    public Tween OnUpdate(Action action) => Having(onUpdate += action);

    public Tween OnComplete(Action? action) => Having(onComplete += action);

    public Tween Pause() => Having(IsPaused = true);

    public Tween Play() => Having(IsPaused = false);

    /// <summary>Puts back the starting value and pauses.</summary>
    public Tween Rewind()
    {
        if (IsAlive)
            Undo();
        return Pause();
    }

    public Tween Restart() => Rewind().Play();

    /// <summary>Starts over with another duration, even if it has ended or been killed, which spares making a new one.</summary>
    public void Revive(float duration)
    {
        (Killed, Duration) = (false, Math.Max(0, duration));
        Restart();
        Tweens.Enlist(this);
    }

    /// <summary>Jumps to the end and runs the completion. An endless tween has no end to jump to.</summary>
    public void Complete()
    {
        if (!IsAlive || IsComplete || loops < 0)
            return;
        Seek(Length);
        Finish();
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        Killed = true;
    }

    public override string ToString() => $"A tween ({Id ?? Owner ?? (object)"no id"})";

    /// <summary>Called once, just before the first change.</summary>
    protected virtual void Begin() { }

    /// <summary>Shows the state at <paramref name="progress"/>: 0 is the start and 1 the end, and an ease may overshoot.</summary>
    protected virtual void Apply(float progress) { }

    /// <summary>Shows the state before the start.</summary>
    protected virtual void Unapply() => Apply(0);

    internal void Advance(float seconds) => Seek(elapsed + seconds * Speed);

    internal void Seek(double time)
    {
        elapsed = time;
        if (time < delay)
            return;
        if (!begun)
        {
            begun = true;
            Begin();
        }
        var ended = Overshoot >= -Tolerance;
        var passes = Duration > 0 ? (time - delay) / Duration : 0;
        var now = ended ? loops - 1 : (int)passes;
        if (now != pass && !backAndForth)
        {
            Apply(1);
            Unapply();
        }
        pass = now;
        var t = ended || Duration == 0 ? 1 : (float)(passes - now);
        if (backAndForth && now % 2 == 1)
            t = 1 - t;
        Apply(curve?.Invoke(t) ?? ease.At(t));
        onUpdate?.Invoke();
    }

    internal void Finish()
    {
        if (!IsAlive || IsComplete)
            return;
        IsComplete = true;
        Killed = !kept && !IsInSequence;
        onComplete?.Invoke();
    }

    internal void Undo()
    {
        if (begun)
            Unapply();
        (elapsed, pass, IsComplete) = (0, 0, false);
    }

    private Tween Having<T>(T setting) => this;

    private enum OwnerKind : byte
    {
        Other,
        Node,
        Component,
    }
}
