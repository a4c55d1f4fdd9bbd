namespace Towerline.Game;

// Gravity, and the move that ends a dry physics step.
public sealed partial class PlayerController
{
    const float LiftSpeed = 40, LungeSpeed = 2.5f, SlowLetGoSpeed = 1, WallHoldMultiple = 1.3f;

    /// <summary>Held: he is lifted fast, in place of the ordinary move.</summary>
    public bool movingUp;

    /// <summary>Held: he lunges forward, as in an attack.</summary>
    public bool moveForward;

    /// <summary>Held: he drifts forward through the air, stick or no stick.</summary>
    public bool letGoForward;

    /// <summary>Held with <see cref="letGoForward"/>: the drift is slow and level.</summary>
    public bool alwaysLetGo;

    /// <summary>Held with <see cref="letGoForward"/>: the drift is at full speed even without the stick.</summary>
    public bool originalLetGoSpeed;

    bool rbUsesGravity, canChangeRbGravity;
    int updateFrame = 2;

    bool OrdinaryMoveIsSuppressed =>
        movingUp
            || (fightGroundDetection.isGrounded ? moveForward || enemyDetectorScript.playerFighting : letGoForward);

    /// <summary>Takes a rigid body's own gravity away on walls and in water, and gives it back afterwards.</summary>
    void CheckRBForUseGravity()
    {
        if (rigidBody is null)
            return;
        if (IsHeldByWall || inWater)
        {
            canChangeRbGravity = true;
            rigidBody.UsesGravity = false;
            return;
        }
        if (rbUsesGravity && Take(ref canChangeRbGravity))
            rigidBody.UsesGravity = true;
        rbUsesGravity = rigidBody.UsesGravity;
    }

    void ApplyGravity()
    {
        if (!(jumpPressed && grounded.currentlyGrounded) && !IsHeldByWall)
            moveDirection.Y -= gravity * Time.Delta;
        float? verticalSpeed = CapsuleIsActive ? moveDirection.Y : rigidBody?.Velocity.Y;
        if (verticalSpeed <= -maxFallingSpeed2)
            moveDirection.Y = -maxFallingSpeed2;
        if (headHit)
            moveDirection.Y = 0;
    }

    void MovePlayer()
    {
        // Clinging, he has his back to the wall, and the forward drift would pull him off it.
        if (CapsuleIsActive && !currentlyOnWall && RequestedVelocity() is { } requested)
            characterController.Move(Owner.Rotation * requested * Time.Delta);
        if (currentlyOnWall || currentlyClimbingWall)
            return;

        if (!CapsuleIsActive)
            MoveRigidBody();
        else if (!OrdinaryMoveIsSuppressed)
            characterController.Move(moveDirection * Time.Delta);
        if (movement.hardStickToGround)
            StickToGround();
    }

    /// <summary>The move that an ability is holding, along his own axes.</summary>
    Vector3? RequestedVelocity()
    {
        if (movingUp)
            return new Vector3(0, LiftSpeed, 0);
        if (!letGoForward)
            return moveForward ? new Vector3(0, 0, LungeSpeed) : null;
        if (alwaysLetGo)
            return new Vector3(0, 0, SlowLetGoSpeed);

        // On a wall the drift only holds him to it: a little faster than he climbs, so that he hugs a corner, and
        // level, or what presses him on to the ground would undo his first steps up.
        if (IsClimbingOrTurningBack)
            return new Vector3(0, 0, climbMovementSpeed2 * WallHoldMultiple);
        bool fullSpeed = originalLetGoSpeed || HorizontalAxis != 0 || VerticalAxis != 0;
        return new Vector3(0, moveDirection.Y, movement.forwardSpeed / (fullSpeed ? 1 : 1.5f));
    }

    void MoveRigidBody()
    {
        if (rigidBody is null)
            return;
        if ((touchingWall && pushingThroughWall) || raycastSlopeAngle > slopeLimit || sliding)
        {
            rigidBody.Velocity = moveDirection;
        }
        else
        {
            rigidBody.Velocity = inCorner ? moveDirection.Flat : Vector3.Zero;
            rigidBody.MoveTo(Owner.Position + (moveDirection - rigidBody.Velocity) * Time.Delta);
        }

        // Wedged in a corner, it works free by taking the whole velocity on every second step.
        updateFrame = inCorner ? 3 - updateFrame : 2;
        if (inCorner && updateFrame == 2)
            rigidBody.Velocity = moveDirection;
    }

    void StickToGround()
    {
        bool jumps = jumpPressed || jumpPerformed || inMidAirFromJump || inMidAirFromWallJump;
        if (!jumps && Cast(Owner.Position, Owner.Position - Owner.Up * 0.1f))
            SetHeight(hit.Point.Y);
    }
}
