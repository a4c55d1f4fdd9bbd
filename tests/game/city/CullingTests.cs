/*
 * Checks what is switched off, moved or blocked around the hero: distant scenery, tree trunks, the
 * outskirts tile, the barrier, the shapes of a building and the tile that is reused at the city's
 * edges. The earlier tests place or swing the hero through the shipped city, while the later ones
 * stage a few objects of their own. For the edge tests StageEdges builds the detectors and spawn
 * points, and Place finds the spawn point that belongs to an edge's name. Staged worlds run two
 * frames before anything moves, so that they begin settled.
 */
namespace Towerline.Tests;

public class CullingTests
{
    static readonly CityPlan Plan = CityPlan.Shipped;

    [Fact]
    public void OnASwingThroughTheCityThingsAreSwitchedOffButNeverInSight()
    {
        Playtest play = Playtest.InCity();
        // The list is taken once, before he sets off, so it also holds things that are switched
        // off later. Barriers are left out because their renderers may be off close by.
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
                // Measured to the nearest point of the bounds and not to the centre, since a long
                // building can be close while its centre is far away.
                float distance = Vector3.Distance(thing.Bounds.Nearest(camera.Position), camera.Position);
                // A thing may be off only beyond its own limit or 350, whichever is less: one with
                // a limit of 100 from there on, one with 500 from 350 on.
                Assert.True(distance > MathF.Min(thing.HiddenBeyond, 350), $"{thing} is off at {distance}.");
                switchedOff.Add(thing.Owner.Name);
            }
        }

        // Without this the loop would also pass if nothing were ever switched off.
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
        // The tree is in the world from the start, but a line through its trunk meets nothing
        // until the hero is near.
        Assert.False(TrunkIsHit());

        // Nothing is waited for afterwards, so the trunk has to be solid by the time Place
        // returns.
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

            // Seen from the middle of each shore, the tile must lie straight out from it, within 2
            // degrees.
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
        // The barrier may throw him back, so the farthest point of the way counts and not where he
        // ends up.
        play.AfterFrame = () => farthest = MathF.Max(farthest, play.Hero.Position.X);

        for (int attempt = 0; attempt < 3; attempt++)
            play.Swing(1.2f, 0.5f);

        // The lower bound matters as much as the upper: he must come within 2 of the limit, or the
        // barrier was never put to the test.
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
        // Both buildings begin with the box on and the mesh off, and stand far enough apart for
        // the solver to touch only one.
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

        // The solver jumps across without a frame in the open between, so the second building is
        // met while the first may still count as touched.
        solver.Position = second.Position;
        play.Wait(0.5f);
        Assert.Equal(((false, true), (true, false)), (Shapes(first), Shapes(second)));
    }

    /// <summary>
    /// All the edges named see him at the same time. The cases drop the winner one by one, which
    /// fixes the order as Left, Right, Up, Down.
    /// </summary>
    [Theory]
    [InlineData("Left Right Up Down", "Left")]
    [InlineData("Right Up Down", "Right")]
    [InlineData("Up Down", "Up")]
    [InlineData("Down", "Down")]
    public void TheTileGoesToTheFirstEdgeThatSeesHim(string seeing, string expected)
    {
        (Playtest play, CityReuse reuse) = StageEdges(seeing.Split(' '));

        play.Frames(2);

        Assert.Equal(Place(reuse, expected).Position, reuse.Target_City.Position);
    }

    [Fact]
    public void AHeroWhoStaysAtAnEdgeHasTheTileMovedAgainAfterAPauseAndThenEveryOtherFrame()
    {
        (Playtest play, CityReuse reuse) = StageEdges(["Up"]);
        var moves = new List<long>();
        play.AfterFrame = () =>
        {
            // The tile at the spawn point means that it was moved in this frame. It is then put
            // back to the origin, or a second move to the same place could not be told from none.
            if (reuse.Target_City.Position == reuse.Spawn_Up.Position)
                moves.Add(play.World.Time.Frame);
            reuse.Target_City.Position = Vector3.Zero;
        };

        play.Wait(0.5f);

        long[] gaps = [.. moves.Zip(moves.Skip(1), (earlier, later) => later - earlier)];
        // The first gap is the pause, about twenty frames. After it the tile is moved on every
        // second frame for as long as he stays.
        Assert.InRange(gaps[0], 18, 21);
        Assert.All(gaps.Skip(1), gap => Assert.Equal(2L, gap));
        Assert.True(gaps.Length > 4);
    }

    /// <summary>
    /// Any name but the first three counts as Down, so a misspelt edge would not be noticed here.
    /// </summary>
    static SceneObject Place(CityReuse reuse, string edge) => edge switch
    {
        "Left" => reuse.Spawn_Left,
        "Right" => reuse.Spawn_Right,
        "Up" => reuse.Spawn_Up,
        _ => reuse.Spawn_Down,
    };

    /// <summary>A tile, four edge detectors of which those named stand where the hero then comes, and him.</summary>
    static (Playtest, CityReuse) StageEdges(string[] seeing)
    {
        CityReuse reuse = null!;
        SceneObject hero = null!;
        Playtest play = Playtest.Staged(world =>
        {
            SceneObject edges = world.Create("Edges");
            SceneObject Detector(string edge, int index)
            {
                // Detectors that are to see him stand at the origin. The others are spread far off
                // along x, Up for example at 100 + 20 * 2 = 140, where he never comes.
                Vector3 at = seeing.Contains(edge) ? Vector3.Zero : Vector3.Right * (100 + 20 * index);
                SceneObject detector = edges.AddVolume($"Detect_{edge}", at, 1);
                detector.Add<PlayerDetection>();
                return detector;
            }
            // Each spawn point has its own z, from 200 to 800, so the tile's position alone tells
            // which edge won.
            SceneObject Spawn(int index) => edges.AddChild("Spawn", new Vector3(0, 0, 200 * (index + 1)));
            reuse = edges.Add(new CityReuse
            {
                Target_City = world.Create("Tile"),
                Detect_Left = Detector("Left", 0),
                Detect_Right = Detector("Right", 1),
                Detect_Up = Detector("Up", 2),
                Detect_Down = Detector("Down", 3),
                Spawn_Left = Spawn(0),
                Spawn_Right = Spawn(1),
                Spawn_Up = Spawn(2),
                Spawn_Down = Spawn(3),
            });
            hero = world.Create("Hero").AddVolume("Body", default, 0.5f);
            (hero.Tag, hero.Position) = (Tags.PlayerDetect, Vector3.Right * -50);
        }).Frames(2);
        // He waits 50 to the left while the world settles and only now steps among the detectors,
        // so those at the origin see him arrive together.
        hero.Position = Vector3.Zero;
        return (play, reuse);
    }
}
