namespace Towerline.Game;

/// <summary>Shuttles between two local positions, resting at each. Tagged as a platform, it can be ridden.</summary>
public sealed class MovingPlatform : Behaviour
{
    const float ArrivalDistance = 0.01f;

    public Movement movement = new();
    public Rotation rotation = new();

    /// <summary>The end that it last stood at, and is now leaving.</summary>
    bool atStart;

    float waitingTimer;

    Vector3 Destination => atStart ? movement.endPosition : movement.startPosition;

    protected override void StartStep()
    {
        Owner.LocalPosition = movement.startPosition;
        atStart = true;
        waitingTimer = movement.startMovingImmediately ? movement.waitingTimeBeforeMoving : 0;
    }

    protected override void PhysicsStep()
    {
        bool arrived = IsAt(movement.startPosition) ? !atStart : atStart && IsAt(movement.endPosition);
        if (arrived)
            (atStart, waitingTimer) = (!atStart, 0);

        waitingTimer += Time.Delta;
        bool moving = waitingTimer >= movement.waitingTimeBeforeMoving;
        if (moving)
            Owner.LocalPosition = Owner.LocalPosition.MoveTowards(Destination, movement.movementSpeed * Time.Delta);
        if (moving || !rotation.onlyRotateWhenMoving)
            Owner.Rotation *= Quaternion.FromEuler(rotation.rotationDirection);
    }

    bool IsAt(Vector3 position) => Vector3.Distance(Owner.LocalPosition, position) < ArrivalDistance;

    public sealed class Movement
    {
        public Vector3 startPosition, endPosition;
        public float movementSpeed = 3;
        public float waitingTimeBeforeMoving = 1;
        public bool startMovingImmediately = true;
    }

    public sealed class Rotation
    {
        /// <summary>Degrees about its own axes in each physics step.</summary>
        public Vector3 rotationDirection;

        public bool onlyRotateWhenMoving;
    }
}
