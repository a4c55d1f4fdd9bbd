namespace Towerline.Engine;

/// <summary>Calls its handler when the pointer goes down on it and comes up on it again.</summary>
public sealed class Button : PointerTarget
{
    public Action? Handler { get; set; }

    internal override void Clicked() => Handler?.Invoke();
}
