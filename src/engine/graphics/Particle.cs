namespace Towerline.Engine;

/// <summary>One particle, in world space.</summary>
/// <param name="Roll">Its turn in the picture, in degrees.</param>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Roll, float Life, float Age = 0)
{
    /// <summary>How much of its life is over, 0 to 1.</summary>
    public readonly float Progress => Age / Life;
}
