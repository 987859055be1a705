namespace HM;

/// <summary>A value from 0 to 1, dragged with the pointer or stepped by tenths with left and right.</summary>
public sealed class Slider : Hotspot
{
    private const float Knob = 52;
    private const float TrackEnd = 14;

    private readonly Sprite fill = new("kit/slider-fill") { Pivot = new(0, 0.5f) };
    private readonly Sprite knob = new("kit/slider-knob") { Size = new(Knob) };

    public Slider(string name, float width = 400)
        : base(name, (width, 56))
    {
        var track = new Sprite("kit/slider-track") { Size = new(Travel + 2 * TrackEnd, 24) };
        fill.X = -track.Size.X / 2;
        Add([track, fill, knob]);
        Add(new FormControl { Nudge = steps => Slide(Value + steps * 0.1f) });
        Value = 0;

        var drag = Attach(new Drag(this) { Polling = false });
        SpriteButton.DoNotScaleOnRollover = true;
        SpriteButton.OnMouseDownCustomAction = () => drag.Polling = SpriteButton.HasMouseOver;
        SpriteButton.OnMouseUpCustomAction = () => drag.Polling = false;
    }

    /// <summary>Called for the player's changes alone.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            knob.X = (field - 0.5f) * Travel;
            fill.Size = new(field * Travel + 2 * TrackEnd, 24);
        }
    }

    private float Travel => Width - Knob;

    private void Slide(float to)
    {
        var before = Value;
        // In hundredths, so that a step down and a step up come back to the very same number.
        Value = MathF.Round(to, 2);
        if (Value != before)
            Changed?.Invoke(Value);
    }

    private sealed class Drag(Slider slider) : Component
    {
        protected override void OnUpdate()
        {
            if (View.LocalPoint(slider, InputManager.MousePosition) is { } point)
                slider.Slide(point.X / slider.Travel + 0.5f);
        }
    }
}
