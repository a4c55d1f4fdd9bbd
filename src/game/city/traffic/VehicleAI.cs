namespace Towerline.Game;

/// <summary>A car that drives along its lane, unless the hero or a queue stops it.</summary>
public sealed class VehicleAI : ChainFollower
{
    public const string TouchName = "Vehicle_Touch";

    public bool Driving = true;
    public bool Set_Direction, Player_On_Top;

    /// <summary>It carries the volume that stops the car behind it.</summary>
    public bool Has_Vehicle_Touch;

    /// <summary>It has dropped that volume on driving off.</summary>
    public bool Delete_Vehicle_Touch;

    public void Delete_Vehicle()
    {
        if (!Player_On_Top)
            Owner.Remove();
    }

    /// <summary>
    /// Makes a new child the volume that stops the car behind, until the head of the queue drives again.
    /// </summary>
    public void Carry(SceneObject touch, SceneObject headOfQueue)
    {
        (touch.Name, touch.Position, Has_Vehicle_Touch) = (TouchName, Owner.Position, true);
        touch.Get<VehicleInteract>().Initial_Car = headOfQueue;
    }

    protected override void LateStep()
    {
        if (Moving && Driving)
        {
            Advance();
            DropTouch();
        }
        else if (Moving)
        {
            Delete_Vehicle_Touch = false;
        }
        if (Once(ref Set_Direction))
            FaceTarget();
        ArriveIfClose();
        LeaveIfUnwanted();
    }

    protected override void Leave() => Delete_Vehicle();

    void DropTouch()
    {
        if (Owner.Child(TouchName) is not { } touch)
            return;
        touch.Remove();
        (Has_Vehicle_Touch, Delete_Vehicle_Touch) = (false, true);
    }
}
