namespace Towerline.Game;

/// <summary>The volume behind a stopped car. It stops the next and hands it a copy of itself: a queue forms.</summary>
public sealed class VehicleInteract : Behaviour
{
    /// <summary>The head of the queue.</summary>
    public SceneObject? Initial_Car;

    /// <summary>The car that it stopped, and the copy of itself that it gave that car.</summary>
    public SceneObject? Car_Found, Given_Vehicle_Touch;

    protected override void TriggerEnter(Shape other)
    {
        if (other.Car is not { Has_Vehicle_Touch: false } car || !Initial_Car.Exists())
            return;
        (Car_Found, car.Driving) = (car.Owner, false);
        Given_Vehicle_Touch = World.Copy(Owner, car.Owner);
        car.Carry(Given_Vehicle_Touch, Initial_Car);
    }

    protected override void FrameStep()
    {
        // A head that has been removed holds nobody up.
        if (Initial_Car.Exists() && !Initial_Car.Get<VehicleAI>().Driving)
            return;
        VehicleAI carrier = Owner.Parent!.Get<VehicleAI>();
        (carrier.Driving, carrier.Has_Vehicle_Touch) = (true, false);
        Owner.Remove();
    }
}
