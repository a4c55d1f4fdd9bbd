namespace Towerline.Engine;

/// <summary>Fades its object and everything below it on the page. At 0 the pointer passes through.</summary>
public sealed class OpacityGroup : Component
{
    public float Opacity { get; set; } = 1;
}
