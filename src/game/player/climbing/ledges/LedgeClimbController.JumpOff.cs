/*
 * Carries him off the brink in a jump whose course is held in jumpDir, a velocity that is zero
 * when no jump is on. CanJumpOffLedge judges from the stick and the drop, JumpOffLedge sets the
 * velocity, and FlyOffLedge moves him by it through Fly and decides when it ends. The time since
 * his last touch, noCollisionTimer, helps to tell flight from contact.
 */
namespace Towerline.Game;

// Jumping from the brink unasked, where that is allowed. The lift is added to the controller's own move, whose gravity
// brings him down.
public sealed partial class LedgeClimbController
{
    public bool inAirFromJumpingOffLedge;

    /// <summary>False once he has begun to turn back instead.</summary>
    bool ledgeJumpPossible;

    bool canJumpOffLedge, inAirFromJumpingOffLedgeNoCollision, jumpDust;
    Vector3 jumpDir;
    float lastYPos;

    bool WantsToJumpOff => walkingOffLedgeDetectors.allowJumpingOffLedges && ledgeJumpPossible
        && directionVector.Length() >= walkingOffLedgeDetectors.inputPercentageNeededToJump / 100;

    bool CanJumpOffLedge()
    {
        if (!Grounded || !WantsToJumpOff)
            return false;
        // It runs from 0.5 above his feet to 0.5 below, deeper by the setting, and must find
        // nothing at both places ahead.
        Probe drop =
            new(ByBody(0, 0.5f, 0), ByBody(0, -0.5f, 0) - Trim(up: walkingOffLedgeDetectors.spaceBelowNeededToJump));
        return !Probes.AnyHits(drop + (Span(0, 0, 1 / 3.8f) + BelowShift), drop + (Span(0, 0, 1 / 1.48f) + FrontShift));
    }

    void JumpOffLedge()
    {
        back2 = grabbedOn = pullingUp = getOn = getOn2 = turnBack = false;
        // These are speeds, since Fly multiplies them by Time.Delta: by default 2 units a second
        // ahead and 7 up.
        jumpDir =
            Owner.Forward * walkingOffLedgeDetectors.jumpDistance + Owner.Up * walkingOffLedgeDetectors.jumpHeight;
    }

    void FlyOffLedge()
    {
        WalkingOffLedgeDetectors set = walkingOffLedgeDetectors;
        inAirFromJumpingOffLedgeNoCollision = inAirFromJumpingOffLedge && noCollisionTimer >= 2
            && jumpDir != Vector3.Zero;
        float yPosDiff = Owner.Position.Y - lastYPos;
        lastYPos = Owner.Position.Y;
        if (inAirFromJumpingOffLedge && !set.disableScriptsWhileJumping && HasLanded())
            EndLedgeJump();

        // Rising faster than the jump would lift him, he has jumped again himself.
        bool airborne = (jumpDir.Length() > 0.1f || inAirFromJumpingOffLedgeNoCollision)
            && 5 * yPosDiff < set.jumpHeight / 7;
        // With the default jumpHeight of 7, a rise of 0.2 or more since the last step makes this
        // false, and the jump no longer moves him.
        if (airborne)
            Fly();
        bool reachedLedge = climbable && climbPossible && !grabbedOn;
        bool fliesOn = airborne
            && (canJumpOffLedge || (!Grounded && !reachedLedge && inAirFromJumpingOffLedgeNoCollision));
        if (inAirFromJumpingOffLedge && !fliesOn && !(rigidBody is not null && noCollisionTimer <= 5))
            EndLedgeJump();

        if (!inAirFromJumpingOffLedge && Grounded && set.jumpLandingEffect is not null && Take(ref jumpDust))
        {
            jumpDir = Vector3.Zero;
            SpawnAtFeet(set.jumpLandingEffect);
        }
    }

    bool HasLanded()
    {
        bool touchedDown = noCollisionTimer < 5 && Probes.Hits(Probe.Along(Soles, Vector3.Down));
        // With a rigid body either sign of landing is enough; without one it takes both.
        return rigidBody is null ? touchedDown && Grounded : touchedDown || Grounded;
    }

    void Fly()
    {
        WalkingOffLedgeDetectors set = walkingOffLedgeDetectors;
        turnBack = false;
        if (!Grounded)
            jumpDust = inAirFromJumpingOffLedge = true;
        if (climbable && climbPossible)
        {
            // With a ledge in reach only the upward part is kept, and he returns before MoveBy, so
            // the jump cannot carry him past it.
            jumpDir = Vector3.Up * jumpDir.Y;
            return;
        }
        // Only the level part fades, as the target has the same Y. At rate 4 and a delta of 0.02,
        // a forward speed of 2 becomes 1.84.
        jumpDir = jumpDir.LerpTo(Vector3.Up * jumpDir.Y, set.jumpDecelerationRate * Time.Delta);
        if (set.useGravity)
            jumpDir.Y -= set.gravity * Time.Delta;
        MoveBy(jumpDir * Time.Delta);
    }

    void EndLedgeJump() =>
        (inAirFromJumpingOffLedge, inAirFromJumpingOffLedgeNoCollision, jumpDir) = (false, false, Vector3.Zero);
}
