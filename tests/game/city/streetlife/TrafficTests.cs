/*
 * Puts the hero in the way of cars, and on top of them. StopACar stands him in the near lane until
 * one halts at his feet, and BoardACar goes on from there by jumping onto its roof, so a fault in
 * stopping also fails the riding tests. The tests then follow the queue behind him, a ride round a
 * corner, and the loss of the car under him.
 */
namespace Towerline.Tests;

public class TrafficTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void ACarStopsForHimAQueueFormsAndAllDriveOnWhenHeStepsAside(int framesPerSecond)
    {
        Playtest play = Streets.Busy(framesPerSecond);
        Vector3 pavement = play.Hero.Position;
        VehicleAI head = StopACar(play);
        // Looks afresh at each call. Sorting by distance from the hero puts the car that he
        // stopped first, provided he still stands before it.
        VehicleAI[] Queue() =>
            [.. play.All<VehicleAI>().Where(car => !car.Driving).OrderBy(car => play.DistanceTo(car))];

        for (int second = 0; second < 25 && Queue().Length < 3; second++)
            play.Wait(1);

        VehicleAI[] queue = Queue();
        Assert.True(queue.Length >= 3);
        Assert.Same(head, queue[0]);
        // Pairs each car with the one behind it, so three cars give two gaps, measured from centre
        // to centre.
        Assert.All(queue.Zip(queue.Skip(1)), pair =>
            Assert.InRange(Vector3.Distance(pair.First.Owner.Position, pair.Second.Owner.Position), 4.6f, 7));

        // The stored point lies far back where play began. Only its X is kept, and Z is moved to 2
        // units ahead of him, so that he leaves the lane sideways instead of running back along
        // it.
        pavement.Z = play.Hero.Position.Z + 2;
        play.RunAt(() => pavement, () => play.Hero.Position.X > pavement.X - 1);
        play.Wait(1);
        Assert.Empty(Queue());
        Assert.Empty(play.All<VehicleInteract>());
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void HeRidesRoundACornerAndJumpsOff(int framesPerSecond)
    {
        Playtest play = Streets.Busy(framesPerSecond);
        VehicleAI car = BoardACar(play);
        SceneObject camera = play.Named(ObjectNames.PlayerCamera);
        // He is a child of the car by now, so this is his place in the car's own space.
        Vector3 seat = play.Hero.LocalPosition;
        play.AfterFrame = () =>
        {
            // Checked after each frame in the car's space, so he has to turn with it through the
            // corner and not merely stay near.
            Assert.True(Vector3.Distance(seat, car.Owner.ToLocal(play.Hero.Position)) < 0.15f);
            Assert.InRange(Vector3.Distance(camera.Position, play.Hero.Position), 2.5f, 4.5f);
        };

        // The lane runs north, so a forward direction along X means that the car has finished its
        // turn.
        Assert.True(play.WaitUntil(() => car.Owner.Forward.X > 0.999f, 12));
        // The checks must go before he jumps, since leaving the seat would fail them.
        play.Wait(0.5f).AfterFrame = null;
        play.Tap(Buttons.Jump).Wait(0.3f);

        Assert.Null(play.Hero.Parent);
        Assert.True(play.Hero.Position.Y > seat.Y + 1);
        Assert.True(play.WaitUntil(() => play.Hero.Position.Y < 0.2f, 3));
        Assert.True(car.Driving && play.DistanceTo(car) > 4);
        // He was carried by a turning car, so he must be upright again once he is free of it.
        Assert.True(play.Hero.Up.AngleTo(Vector3.Up) < 0.1f);
    }

    [Fact]
    public void WhenHisCarIsErasedHeDropsToTheRoadAndPlaysOn()
    {
        Playtest play = Streets.Busy();
        VehicleAI car = BoardACar(play);

        play.World.Roots.Single(root => root.FindInTree<PedErase>() is not null).Active = true;
        play.Wait(1.5f);

        Assert.False(car.Exists());
        // He must be let go before the car is gone, not removed along with it.
        Assert.Null(play.Hero.Parent);
        Assert.InRange(play.Hero.Position.Y, -0.01f, 0.2f);
        Vector3 landed = play.Hero.Position;
        play.Stick(0, 1).Wait(1);
        Assert.True(Vector3.Distance(landed, play.Hero.Position) > 2);
        Assert.True(Vector3.Distance(play.Named(ObjectNames.PlayerCamera).Position, play.Hero.Position) < 5);
    }

    /// <summary>Steps off the kerb into the near lane, which runs north, and waits there.</summary>
    static VehicleAI StopACar(Playtest play)
    {
        // The lane's X comes from the loop of the block that holds the starting plaza, so it
        // follows the plan if the streets move.
        float lane =
            CityPlan.Shipped.Blocks.Single(block => block.OpenLot == CityPlan.Shipped.StartPlaza).LaneLoop[0].X;
        Vector3 spot = play.Hero.Position with { X = lane, Z = play.Hero.Position.Z + 22 };
        // He first runs north beside the road, 5 units clear of the lane, and only then steps in.
        // That way he enters the lane at the chosen spot and does not run along it.
        Assert.True(play.RunAt(() => spot with { X = lane + 5 }, () => play.Hero.Position.Z > spot.Z - 1));
        Assert.True(play.RunAt(() => spot, () => play.Hero.Position.X < lane + 0.5f, 30));
        CarInteraction touch = play.Hero.FindInTree<CarInteraction>()!;
        Assert.True(play.WaitUntil(() => touch.Car_Found.Exists(), 30));
        play.Wait(0.3f);
        VehicleAI car = touch.Car_Found!.Get<VehicleAI>();
        Assert.False(car.Driving);
        return car;
    }

    static VehicleAI BoardACar(Playtest play)
    {
        VehicleAI car = StopACar(play);
        play.Tap(Buttons.Jump);
        // He steers for the car while in the air, and the result is not checked here: becoming the
        // car's child is the proof that he landed on it.
        play.RunAt(() => car.Owner.Position, () => play.DistanceTo(car) < 0.9f, 1);
        Assert.True(play.WaitUntil(() => play.Hero.Parent == car.Owner, 2));
        play.Wait(0.7f);
        // With him on the roof the lane is clear, so the car must have set off again.
        Assert.True(car.Driving);
        return car;
    }
}
