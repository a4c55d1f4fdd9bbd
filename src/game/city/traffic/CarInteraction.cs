namespace Towerline.Game;

/// <summary>A volume round the hero's body: a car that he touches drives only while he stands on it.</summary>
public sealed class CarInteraction : Behaviour
{
    public SceneObject Secondary_Ground_Detector = null!;
    public SceneObject? Car_Found;
    public ObjectTemplate Vehicle_Touch_Template = null!;

    /// <summary>The car that he touches has been given its volume for the queue.</summary>
    public bool Give_Rigidbody;

    protected override void TriggerStay(Shape other)
    {
        if (other.Car is { } car)
            Car_Found = car.Owner;
    }

    /// <summary>Lets go of the car that he leaves, which need not be the one that he touched last.</summary>
    protected override void TriggerExit(Shape other)
    {
        if (other.Car is { } car)
            (car.Driving, Car_Found) = (true, null);
    }

    protected override void FrameStep()
    {
        if (!Car_Found.Exists())
        {
            Give_Rigidbody = false;
            return;
        }
        VehicleAI car = Car_Found.Get<VehicleAI>();
        car.Driving = Secondary_Ground_Detector.Get<CarDetection>().Touching_Car;

        // A car that drives on drops it again at once.
        if (Once(ref Give_Rigidbody))
            car.Carry(World.Spawn(Vehicle_Touch_Template, Car_Found), headOfQueue: Car_Found);
    }
}
