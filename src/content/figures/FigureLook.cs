namespace Towerline.Content;

/// <summary>
/// How a figure looks: a physique and its pieces, later ones over earlier ones. Made once, when first used.
/// </summary>
public sealed class FigureLook
{
    readonly Lazy<Mesh> near, coarse;

    /// <summary>One of the crowd.</summary>
    public FigureLook(string name, Physique physique, params Piece[] pieces)
        : this(name, physique, Detail.Near, pieces) { }

    public FigureLook(string name, Physique physique, Detail detail, params Piece[] pieces)
    {
        Mesh Model(Detail level)
        {
            var sculpt = new Sculpt(level);
            Anatomy.Shape(sculpt);
            foreach (Piece piece in pieces)
                piece.Shape?.Invoke(sculpt);
            return sculpt.Build(physique);
        }

        (Name, Physique) = (name, physique);
        (near, coarse) = (new(() => Model(detail)), new(() => Model(Detail.Coarse)));
        Texture = BodyPainter.Texture(name, detail == Detail.Fine,
            body => Array.ForEach(pieces, piece => piece.Paint?.Invoke(body)));
        Material = Figure.Material with { Texture = Texture };
    }

    public string Name { get; }

    public Physique Physique { get; }

    public Texture Texture { get; }

    public Material Material { get; }

    public Mesh Mesh => near.Value;

    public Mesh CoarseMesh => coarse.Value;
}
