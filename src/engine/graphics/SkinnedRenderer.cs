namespace Towerline.Engine;

/// <summary>Draws a mesh that bends with bones. Its own object's pose plays no part: the bones place it.</summary>
public sealed class SkinnedRenderer : Renderer
{
    /// <summary>What the vertices' bone numbers refer to. The first is the root, such as the hips.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>For each bone, from the mesh's space into that bone's space at rest.</summary>
    public Matrix4x4[] MeshToBone { get; set; } = [];

    public override bool Moves => true;

    // However it is posed, no part of a figure is farther from its root than the figure is tall.
    public override Bounds Bounds =>
        Bounds.Around(Bones[0].Position, Bones[0].Scale * (1.5f * Mesh.Bounds.Size.Length()));
}
