namespace Towerline.Engine;

/// <summary>How much a renderer spends on shadows, smooth edges and detail.</summary>
public enum Quality
{
    High,
    Medium,
    Low,
}
