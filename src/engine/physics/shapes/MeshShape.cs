namespace Towerline.Engine;

/// <summary>
/// A precise outline that need not be convex, such as a building with its setbacks. It is modelled from solid
/// blocks rather than bare triangles, so whatever ends up inside it is pushed out again.
/// </summary>
public sealed class MeshShape : Shape
{
    public Block[] Blocks { get; set => Resize(ref field, value); } = [];

    private protected override int SolidCount => Blocks.Length;

    private protected override Solid Place(int index, Vector3 scale) => new(
        Owner.ToWorld(Centre + Blocks[index].Centre),
        Owner.Rotation * Quaternion.FromEuler(Blocks[index].Angles),
        Blocks[index].Size * scale / 2,
        0);
}
