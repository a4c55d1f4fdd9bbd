namespace Towerline.Content;

/// <summary>A part of the body with its place in the texture. Left limbs share the right ones' panels.</summary>
/// <param name="Cells">Left, bottom, width and height, in cells of the texture's grid.</param>
/// <param name="Girth">About how far it is round the part, which keeps patterns the same size on all of them.</param>
public sealed record Panel(Parts Part, Loft Loft, Binding Binding, Vector4 Cells, float Girth)
{
    public const int Grid = 32;

    // Painted beyond what is used, so that filtering never reaches a neighbour.
    const float Margin = 0.3f;

    Vector2 Corner => new Vector2(Cells.X + Margin, Cells.Y + Margin) / Grid;

    Vector2 Size => new Vector2(Cells.Z - 2 * Margin, Cells.W - 2 * Margin) / Grid;

    /// <summary>From fractions round and along the loft to texture coordinates.</summary>
    public Vector2 ToUv(Vector2 onLoft) => Corner + onLoft * Size;

    public Vector2 FromUv(Vector2 uv) => Vector2.Clamp((uv - Corner) / Size, Vector2.Zero, Vector2.One);
}
