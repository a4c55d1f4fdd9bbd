/*
 * Places a point core grown by the radius; the largest scale axis counts, so 0.5 at scale (1, 3,
 * 2) gives 1.5.
 */
namespace Towerline.Engine;

public sealed class SphereShape : Shape
{
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    private protected override Solid Place(int index, Vector3 scale) =>
        new(Owner.ToWorld(Centre), Owner.Rotation, Vector3.Zero,
            Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
