namespace Towerline.Tests;

public class CullingTests
{
    static readonly CityPlan Plan = CityPlan.Shipped;

    [Fact]
    public void OnASwingThroughTheCityThingsAreSwitchedOffButNeverInSight()
    {
        Playtest play = Playtest.InCity();
        Renderer[] scenery = [.. play.Named(City.RootName).Tree().Where(item => item.Tag != Tags.Barrier)
            .SelectMany(item => item.Components.OfType<Renderer>())];
        SceneObject camera = play.Named(ObjectNames.PlayerCamera);
        var switchedOff = new HashSet<string>();
        play.Place(Landmarks.Avenue).Stick(0, 1);

        for (int swing = 0; swing < 9; swing++)
        {
            play.Swing(1.2f, 0.5f);
            foreach (Renderer thing in scenery.Where(thing => !thing.IsRunning))
            {
                float distance = Vector3.Distance(thing.Bounds.Nearest(camera.Position), camera.Position);
                Assert.True(distance > MathF.Min(thing.HiddenBeyond, 350), $"{thing} is off at {distance}.");
                switchedOff.Add(thing.Owner.Name);
            }
        }

        Assert.Superset(new HashSet<string> { "Building", "Lamp", "Road markings", "Freighter" }, switchedOff);
    }

    [Fact]
    public void ATreeFarFromTheStartIsSolidOnceHeIsThere()
    {
        Playtest play = Playtest.InCity();
        SceneObject tree = play.World.LiveObjects()
            .First(item => item.Name == "Tree" && Plan.Park.Ground.Contains(item.Position));
        bool TrunkIsHit() => play.World.Physics.LineCast(
            tree.Position + new Vector3(0, 1, -1), tree.Position + Vector3.Up, LayerSet.Default);
        Assert.False(TrunkIsHit());

        play.Place(tree.Position + Vector3.Back * 3, 0);

        Assert.True(TrunkIsHit());
    }

    [Fact]
    public void TheOutskirtsLieOffWhicheverShoreHeIsAt()
    {
        Playtest play = Playtest.InCity();
        foreach (PlotEdge shore in Plan.Land.Edges)
        {
            play.Place(shore.At(shore.Length / 2, -6, CityPlan.PavementHeight), 0).Wait(0.5f);

            Vector3 towardsTile = play.Named(Outskirts.TileName).Position - play.Hero.Position;
            Assert.InRange(towardsTile.AngleTo(shore.Outwards), 0, 2);
        }
    }

    [Theory]
    [InlineData(CityPlan.WaterLevel)]
    [InlineData(60)]
    public void TheBarrierHoldsSwimmerAndSwingerAndSaysWhy(float height)
    {
        // He brings the feel of the start's buildings with him, so the first press is a real swing.
        Playtest play = Playtest.InCity().Place(new Vector3(Plan.Limits.East - 9, height, 0), 90).Stick(0, 1);
        Assert.DoesNotContain(CityVolumes.BarrierMessage, play.Texts);
        float farthest = 0;
        play.AfterFrame = () => farthest = MathF.Max(farthest, play.Hero.Position.X);

        for (int attempt = 0; attempt < 3; attempt++)
            play.Swing(1.2f, 0.5f);

        Assert.InRange(farthest, Plan.Limits.East - 2, Plan.Limits.East);
        Assert.Contains(CityVolumes.BarrierMessage, play.Texts);
        play.Stick(0, 0).Place(Landmarks.Avenue).Wait(0.2f);
        Assert.DoesNotContain(CityVolumes.BarrierMessage, play.Texts);
        Assert.False(play.Named("Barrier").Get<Renderer>().Enabled);
    }

    [Fact]
    public void GoingStraightFromOneBuildingToTheNextRestoresTheOneLeft()
    {
        SceneObject first = null!, second = null!, solver = null!;
        Playtest play = Playtest.Staged(world =>
        {
            SceneObject Building(float x)
            {
                SceneObject building = world.Create("Building", Vector3.Right * x);
                building.Tag = Tags.Vines;
                building.Add(new BoxShape());
                building.Add(new MeshShape { Blocks = [new(Vector3.Zero, Vector3.One)], Enabled = false });
                return building;
            }
            (first, second) = (Building(5), Building(10));
            (solver = world.Create("Carrier").AddVolume("Solver", default, 1)).Add<BuildingColliderSolve>();
        }).Frames(2);
        static (bool Mesh, bool Box) Shapes(SceneObject of) =>
            (of.Get<MeshShape>().Enabled, of.Get<BoxShape>().Enabled);

        solver.Position = first.Position;
        play.Wait(0.1f);
        Assert.Equal((true, false), Shapes(first));

        solver.Position = second.Position;
        play.Wait(0.5f);
        Assert.Equal(((false, true), (true, false)), (Shapes(first), Shapes(second)));
    }
}
