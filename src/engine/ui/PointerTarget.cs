namespace Towerline.Engine;

/// <summary>Something on a page that the pointer can work, within its object's rectangle.</summary>
public abstract class PointerTarget : Behaviour
{
    const float FadeSeconds = 0.1f;

    /// <summary>Without it the target only shows its state, and the pointer passes through.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>Faded in while the pointer is over the target.</summary>
    public OpacityGroup? HoverLook { get; set; }

    /// <summary>Shown while the target is pressed.</summary>
    public OpacityGroup? PressLook { get; set; }

    public bool IsHovered { get; internal set; }

    /// <summary>Whether the pointer went down on it and has not let go.</summary>
    public bool IsHeld { get; internal set; }

    /// <summary>Whether a drag that starts on it is its own, or may scroll a list or turn the look.</summary>
    internal virtual bool KeepsDrag => false;

    private protected virtual bool LooksPressed => IsHeld && IsHovered;

    /// <summary>
    /// Runs in every frame that it is held, with the screen point and the page units moved since the last.
    /// </summary>
    internal virtual void Dragged(Vector2 point, Vector2 moved) { }

    internal virtual void Clicked() { }

    protected override void LateStep()
    {
        float fade = Time.UnscaledDelta / FadeSeconds;
        HoverLook?.Opacity = Maths.MoveTowards(HoverLook.Opacity, IsHovered || IsHeld ? 1 : 0, fade);
        PressLook?.Opacity = LooksPressed ? 1 : Maths.MoveTowards(PressLook.Opacity, 0, fade);
    }

    protected override void OnEnabled()
    {
        HoverLook?.Opacity = 0;
        PressLook?.Opacity = 0;
    }
}
