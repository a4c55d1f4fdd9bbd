namespace Towerline.Engine;

/// <summary>An exception that a component's step or handler threw.</summary>
public sealed record Fault(string Component, Exception Error)
{
    public override string ToString() => $"{Component} failed: {Error}";
}
