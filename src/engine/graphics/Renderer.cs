namespace Towerline.Engine;

/// <summary>Draws a mesh at its object's pose, for every camera that sees the object's layer.</summary>
public class Renderer : Component
{
    Bounds bounds;
    Mesh? boundsMesh;
    int boundsPoseVersion;
    bool moved;

    public Mesh Mesh { get; set; } = null!;

    /// <summary>A cheaper form, drawn in place of the mesh from <see cref="CoarseBeyond"/> on.</summary>
    public Mesh? CoarseMesh { get; set; }

    public float CoarseBeyond { get; set; } = 30;

    /// <summary>The distance from the camera beyond which it is not drawn at all.</summary>
    public float HiddenBeyond { get; set; } = float.PositiveInfinity;

    public Material Material { get; set; } = Material.Plain;

    /// <summary>Replaces the material's texture on this renderer alone.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Multiplies the material's tint on this renderer alone.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The share of its pixels that is drawn, 0 to 1: it fades a solid thing, and leaves its shadow.</summary>
    public float Solidity { get; set; } = 1;

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// World boxes that stand on the ground and that it fills; what lies behind them need not be drawn.
    /// </summary>
    public Bounds[] Fills { get; set; } = [];

    /// <summary>Whether its <see cref="Bounds"/> have been seen to move; what never has counts as scenery.</summary>
    public virtual bool Moves => moved;

    /// <summary>A world box around all that it draws.</summary>
    public virtual Bounds Bounds
    {
        get
        {
            if (boundsPoseVersion != Owner.PoseVersion || boundsMesh != Mesh)
            {
                moved |= boundsMesh is not null && boundsPoseVersion != Owner.PoseVersion;
                (bounds, boundsMesh, boundsPoseVersion) =
                    (Mesh.Bounds.Transformed(Owner.Matrix), Mesh, Owner.PoseVersion);
            }
            return bounds;
        }
    }

    private protected override void OnRunningChanged() => World.Graphics.Renderers.Update(this);
}
