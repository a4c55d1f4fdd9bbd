/*
 * Supplies a single solid of radius zero, its half-size being Size times scale, halved.
 */
namespace Towerline.Engine;

public sealed class BoxShape : Shape
{
    public Vector3 Size { get; set => Resize(ref field, value); } = Vector3.One;

    private protected override Solid Place(int index, Vector3 scale) =>
        new(Owner.ToWorld(Centre), Owner.Rotation, Size * scale / 2, 0);
}
