namespace Towerline.Content;

static class StreetFurniture
{
    static readonly Bounds Post = new(new Vector3(-0.11f, 0, -0.11f), new Vector3(0.11f, 7.5f, 0.11f));
    static readonly Mesh Lamp = new MeshBuilder().Box(Post, Palette.Ink).Build();

    public static IEnumerable<Fixture> Of(CityBlock block) =>
        from edge in block.Kerb.Edges
        from along in new[] { 0.25f, 0.75f }
        select new Fixture("Lamp", edge.At(edge.Length * along, -0.7f, CityPlan.PavementHeight), edge.Outwards.Heading)
        {
            Tag = Tags.StreetProp,
            Mesh = Lamp,
            HiddenBeyond = 140,
            Solids = [Post],
        };
}
