namespace Towerline.Engine;

/// <summary>An on-screen control. The inputs it stands for are dead, keys included, while it is hidden.</summary>
public abstract class ScreenControl : PointerTarget
{
    /// <summary>The buttons or axes that this control works.</summary>
    public string[] Inputs { get; set; } = [];

    /// <summary>
    /// What a pointer on the control makes of one of its <see cref="Inputs"/>; 0 leaves it to the keys.
    /// </summary>
    internal virtual float PointerValue(int input) => 0;

    private protected override void OnAttached()
    {
        base.OnAttached();
        World.Input.Register(this);
    }
}
