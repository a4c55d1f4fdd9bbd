/*
 * Checks the figures' meshes and the tables that list them. The mesh tests read vertices and
 * triangles directly, without a world; only the pistol test builds a posed figure. Crowd gathers
 * the pedestrians and the criminals, whatever their weapon, for the tests that concern the street.
 */
namespace Towerline.Tests;

public class FigureTests
{
    static IEnumerable<FigureLook> Crowd => Townsfolk.Pedestrians.Concat(
        CriminalLooks.Unarmed.Concat(CriminalLooks.WithMeleeWeapon).Concat(CriminalLooks.WithFirearm)
            .Select(criminal => criminal.Look));

    [Fact]
    public void EveryBodyStandsOnTheGroundAndFacesOutwards()
    {
        foreach (FigureLook look in Crowd.Concat(Bosses.All.Select(boss => boss.Look)).Append(HeroFigure.Look))
        {
            Vertex[] vertices = look.Mesh.Vertices.ToArray();
            Assert.True(vertices.All(vertex => vertex.Position.IsUsable && vertex.Normal.Length() > 0.99f), look.Name);
            Assert.Equal(0, vertices.Min(vertex => vertex.Position.Y), 0.015f);
            // A triangle is inside out when the normal given by the order of its corners points
            // against the sum of its corners' own normals, which makes the dot product negative.
            int insideOut = look.Mesh.Indices.ToArray()
                .Select(index => vertices[index]).Chunk(3).Count(corners => Vector3.Dot(
                Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position),
                corners[0].Normal + corners[1].Normal + corners[2].Normal) < 0);
            // A few are tolerated, under one in 25: a mesh of 1000 triangles may have 39.
            Assert.True(insideOut < look.Mesh.TriangleCount / 25, $"{look.Name} has {insideOut} triangles inside out");
        }
    }

    [Fact]
    public void TheCrowdIsCheapEnoughToFillAStreet() => Assert.All(Crowd, look =>
        Assert.True(look.Mesh.TriangleCount < 1050 && look.CoarseMesh.TriangleCount < 300, look.Name));

    /// <summary>
    /// A boss is known by his index alone, so a different order here would give him another's name
    /// and achievement.
    /// </summary>
    [Fact]
    public void BossesStandInTheOrderOfTheBossTable() =>
        Assert.Equal(BossTable.Names, Bosses.All.Select(boss => boss.Look.Name));

    [Fact]
    public void TheFirstSuitIsFreeAndEachCostsMoreThanTheLast()
    {
        Assert.Equal((22, 0), (Suits.All.Count, Suits.All[0].Price));
        Assert.All(Suits.All.Zip(Suits.All.Skip(1)), pair => Assert.True(pair.First.Price < pair.Second.Price));
    }

    [Fact]
    public void APistolShootsWhereTheArmPoints()
    {
        (Figure figure, SceneObject? muzzle) =
            CriminalLooks.WithFirearm[1].AddTo(new World(new WorldSetup()).Create("Gunman"));

        // Turns the hanging arm up until it points straight ahead, where the muzzle must point
        // too.
        figure.Bone(Bones.RightArm).LocalAngles = new(-90, 0, 0);

        Assert.InRange(muzzle!.Forward.AngleTo(Vector3.Forward), 0, 1);
        Assert.True(muzzle.Position.Z > figure.Bone(Bones.RightHand).Position.Z + 0.2f);
    }
}
