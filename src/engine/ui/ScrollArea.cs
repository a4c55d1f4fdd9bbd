namespace Towerline.Engine;

/// <summary>
/// Moves content that is larger than its own rectangle, by dragging and by the wheel. The content is anchored at
/// the top, or at the left for a sideways area; a <see cref="UiMask"/> beside this hides the rest.
/// </summary>
public sealed class ScrollArea : PointerTarget
{
    const float UnitsPerNotch = 80, GlideRate = 12;

    // What is left to travel of a turn of the wheel or of a fling.
    float glide;

    public RectLayout Content { get; set; } = null!;

    public bool Sideways { get; set; }

    /// <summary>Stretched over that part of its parent which stands for the content in view.</summary>
    public RectLayout? Thumb { get; set; }

    /// <summary>0 at the content's start and 1 at its end.</summary>
    public float Progress
    {
        get => Maths.Fraction(0, Overflow, Travelled);
        set => Travelled = value * Overflow;
    }

    Vector2 Onward => Sideways ? -Vector2.UnitX : Vector2.UnitY;

    float Overflow => MathF.Max(0, LengthOf(Content.Owner) - LengthOf(Owner));

    float Travelled
    {
        get => Vector2.Dot(Content.Offset, Onward);
        set => Content.Offset += Onward * (Math.Clamp(value, 0, Overflow) - Travelled);
    }

    internal void TurnWheel(float notches) => glide -= Interactive ? notches * UnitsPerNotch : 0;

    internal override void Dragged(Vector2 point, Vector2 moved)
    {
        float way = Vector2.Dot(moved, Onward);
        Travelled += way;
        glide = way / MathF.Max(Time.UnscaledDelta * GlideRate, 0.1f);
    }

    protected override void LateStep()
    {
        base.LateStep();
        float way = IsHeld ? 0 : glide * Maths.Clamp01(Time.UnscaledDelta * GlideRate);
        glide -= way;
        Travelled += way;

        float inView = LengthOf(Owner) / (LengthOf(Owner) + Overflow), passed = Progress * (1 - inView);
        Thumb?.Anchor = Sideways
            ? new Area(new Vector2(passed, 0), new Vector2(passed + inView, 1))
            : new Area(new Vector2(0, 1 - passed - inView), new Vector2(1, 1 - passed));
    }

    float LengthOf(SceneObject item) => MathF.Abs(Vector2.Dot(Placement.Of(item).Size, Onward));
}
