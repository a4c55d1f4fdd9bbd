namespace Towerline.Game;

/// <summary>
/// What walkers and cars share: they follow a chain of waypoints, move only inside the hero's move volume, and live
/// only inside his watch volume.
/// </summary>
public abstract class ChainFollower : Behaviour
{
    const float ArrivalDistance = 0.1f;
    const int OddsOfVanishing = 10;

    public SceneObject Previous_Waypoint = null!;
    public float Speed = 0.5f, Waypoint_Dist = 10;

    /// <summary>The time that a newcomer has for the watch volume to find it.</summary>
    public float PedWatch_Time = 0.3f;

    public int Must_Delete;
    public bool touchingPedWatch, Moving;

    /// <summary>It has been inside the move volume.</summary>
    public bool Obeying_Ped_Move;

    /// <summary>Its waypoint has been outside the watch volume.</summary>
    public bool Was_Visible;

    /// <summary>The waypoint that it is heading for.</summary>
    public SceneObject Target => Origin.Target_Waypoint;

    Waypoint Origin => Previous_Waypoint.Get<Waypoint>();

    float DistanceToTarget => Vector3.Distance(Owner.Position, Target.Position);

    public void FaceTarget() => Owner.TurnTo(Target);

    protected override void StartStep() => Must_Delete = Dice.Range(0, OddsOfVanishing);

    protected override void TriggerEnter(Shape other)
    {
        if (other.Tag == Tags.PedWatch)
        {
            touchingPedWatch = true;
        }
        else if (other.Tag == Tags.PedMove)
        {
            Obeying_Ped_Move = true;
            SetMoving(true);
            Origin.MarkInUse();
        }
    }

    protected override void TriggerExit(Shape other)
    {
        if (other.Tag == Tags.PedMove && Obeying_Ped_Move)
        {
            Leave();
        }
        else if (other.Tag == Tags.PedMove)
        {
            SetMoving(false);
        }
        else if (other.Tag == Tags.PedWatch && !Obeying_Ped_Move)
        {
            // One that has moved goes when it leaves the move volume, which lies inside this one.
            touchingPedWatch = false;
            Origin.MarkInUse();
            Leave();
        }
    }

    /// <summary>Switched off with its waypoints it would hear of no exit, and come back beside its successor.</summary>
    protected override void OnDisabled()
    {
        if (!Owner.IsLive)
            Owner.Remove();
    }

    protected virtual void SetMoving(bool moving) => Moving = Get<Shape>().Enabled = moving;

    protected virtual void Leave() => Owner.Remove();

    /// <summary>Goes one frame's way. What is left at a waypoint goes to the next leg, so none is missed.</summary>
    protected void Advance()
    {
        float way = Speed * Time.Delta;
        while (way > 0 && DistanceToTarget <= way)
        {
            way -= DistanceToTarget;
            Owner.Position = Target.Position;
            Arrive();
        }
        Owner.Position = Owner.Position.MoveTowards(Target.Position, way);
    }

    protected void ArriveIfClose()
    {
        Waypoint_Dist = DistanceToTarget;
        if (Waypoint_Dist < ArrivalDistance)
            Arrive();
    }

    protected void LeaveIfUnwanted()
    {
        if (!Time.RunDown(ref PedWatch_Time) && !touchingPedWatch)
            Leave();
        if (Must_Delete == 1)
            Owner.Remove();

        // A waypoint that has come back into the watch volume has spawned a fresh set.
        Was_Visible |= !Origin.Peds_Visible;
        if (Was_Visible && !Obeying_Ped_Move && Origin.Peds_Visible)
            Leave();
    }

    void Arrive()
    {
        Previous_Waypoint = Target;
        FaceTarget();
    }
}
