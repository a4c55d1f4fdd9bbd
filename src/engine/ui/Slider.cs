namespace Towerline.Engine;

/// <summary>
/// A value between two ends, shown from left to right across its rectangle. Not interactive, it is a bar.
/// </summary>
public sealed class Slider : PointerTarget
{
    public float Least { get; set; }

    public float Most { get; set; } = 1;

    public float Value
    {
        get => Math.Clamp(field, Least, Most);
        set;
    }

    /// <summary>Whether the greatest value is at the left.</summary>
    public bool Reversed { get; set; }

    /// <summary>Filled as far as the value goes.</summary>
    public UiImage? Bar { get; set; }

    /// <summary>Anchored in its parent where the value is.</summary>
    public RectLayout? Knob { get; set; }

    /// <summary>Kept scrolled as far as the value goes.</summary>
    public ScrollArea? Scrolls { get; set; }

    internal override bool KeepsDrag => true;

    private protected override bool LooksPressed => IsHeld;

    (float Left, float Right) Ends => Reversed ? (Most, Least) : (Least, Most);

    internal override void Dragged(Vector2 point, Vector2 moved)
    {
        Placement track = Placement.Of(Owner);
        float share = Maths.Fraction(track.Area.Min.X, track.Area.Max.X, track.OwnPoint(point).X);
        Value = Maths.Lerp(Ends.Left, Ends.Right, share);
    }

    protected override void LateStep()
    {
        base.LateStep();
        float share = Maths.Fraction(Ends.Left, Ends.Right, Value);
        Bar?.Fill = share;
        Knob?.Anchor = new Area(Knob.Anchor.Min with { X = share }, Knob.Anchor.Max with { X = share });
        Scrolls?.Progress = share;
    }
}
