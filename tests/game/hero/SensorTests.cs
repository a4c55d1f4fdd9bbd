/*
 * Checks two sensors around the hero in a bare yard: the one that tells him he stands on
 * something, and the one that swaps a building between its cheap box and its precise mesh. Each
 * test builds a Yard with its scenery, attaches the sensor to the hero, lets time pass and reads
 * the result.
 */
namespace Towerline.Tests;

public class SensorTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheHerosOwnGroundSensorStandsHimOnAPersonAndPushesHimOff(bool ownSensor)
    {
        // The box reaches from 0 to 0.4, so he starts exactly on top of it.
        var yard = new Yard(new Vector3(0, 0.4f, 0),
            world => Yard.Box(world, new(0, 0.2f, 0), new(1, 0.4f, 1)).Layer = Layers.NPC);
        GroundDetection feet = yard.Hero
            .AddVolume("Feet", Vector3.Zero, new Vector3(0.34f, 0.36f, 0.34f), Layers.Ground.With(Layers.NPC))
            .Add(new GroundDetection { playerController = yard.Hero, secondaryDetection = ownSensor });
        // Remembered over all frames, since he is pushed off and no longer grounded at the end.
        bool grounded = false;
        yard.Play.AfterFrame = () => grounded |= feet.isGrounded;

        yard.Play.Wait(0.5f);

        Assert.Equal(ownSensor, grounded);
        Assert.Equal(ownSensor, yard.Position.Z < -0.5f);
    }

    [Fact]
    public void ABuildingKeepsItsPreciseShapeUntilTheHeroHasBeenAwayFromItForAMoment()
    {
        // Filled in by the scenery callback, which has to run before the first Shape call.
        SceneObject near = null!, far = null!;
        var yard = new Yard(scenery: world =>
        {
            near = Building(world, new Vector3(4, 2, 0));
            far = Building(world, new Vector3(-40, 2, 0));
        });
        WebTouch touch = yard.Hero.AddChild("Touch").Add<WebTouch>();
        yard.Hero.AddVolume("Buildings", Vector3.Up, 5, Layers.Buildings)
            .Add(new BuildingMeshCollide { webTouchObject = touch });
        (bool Mesh, bool Box, int Layer) Shape(SceneObject building) =>
            (building.Get<MeshShape>().Enabled, building.Get<BoxShape>().Enabled, building.Layer);

        yard.Play.Wait(0.5f);
        Assert.Equal((true, false, Layers.Building), Shape(near));
        Assert.Equal((false, true, Layers.FarBuilding), Shape(far));

        // Far outside the sensor's reach. The mesh must outlast 0.5 s of absence and be gone by
        // 0.7 s.
        yard.Hero.Position = new Vector3(0, 0, 60);
        yard.Play.Wait(0.5f);
        Assert.Equal((true, false, Layers.Building), Shape(near));

        yard.Play.Wait(0.2f);
        Assert.Equal((false, true, Layers.FarBuilding), Shape(near));
    }

    /// <summary>
    /// Starts in the far form, box on and mesh off, so a near shape can only come from the sensor.
    /// </summary>
    static SceneObject Building(World world, Vector3 centre)
    {
        SceneObject building = world.Create("Building", centre);
        (building.Tag, building.Layer) = (Tags.Vines, Layers.FarBuilding);
        building.Add(new BoxShape { Size = new Vector3(2, 4, 2) });
        building.Add(new MeshShape { Blocks = [new Block(Vector3.Zero, new Vector3(2, 4, 2))], Enabled = false });
        return building;
    }
}
