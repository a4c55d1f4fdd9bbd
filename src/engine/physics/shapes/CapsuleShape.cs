namespace Towerline.Engine;

/// <summary>A capsule along its object's up axis.</summary>
public class CapsuleShape : Shape
{
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    /// <summary>From end to end.</summary>
    public float Height { get; set => Resize(ref field, value); } = 1;

    private protected override Solid Place(int index, Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return new(Owner.ToWorld(Centre), Owner.Rotation,
            Vector3.Up * MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
