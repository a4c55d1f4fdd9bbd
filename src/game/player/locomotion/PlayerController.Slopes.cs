/*
 * Makes him slide on ground that is too steep, and holds him down on ground he can walk on.
 * SlopeSliding needs the angles and the fold test from GettingGroundAndSlopeAngles, so that has to
 * run first. On a steep slope Slide turns slideMovement downhill and gathers slideSpeed;
 * afterwards RunOutOfSlide fades the same movement, so that he glides on for a while. Both work
 * mainly by adding to moveDirection, which the later move carries out.
 */
namespace Towerline.Game;

// Ground too steep to stand on, and staying on ground that falls away.
public sealed partial class PlayerController
{
    /// <summary>
    /// Pairs of probes to either side of the feet, as (right, forward) offsets, in the order they are tried.
    /// </summary>
    static readonly FoldProbes[] FoldSearch =
    [
        new(new(-0.2f, 0), new(0.2f, 0), Short: true),
        new(new(-0.2f, 0), new(0.2f, 0)),
        new(new(-0.04f, 0), new(0.04f, 0)),
        new(new(-0.2f, 0.04f), new(0.2f, -0.04f), Short: true),
        new(new(-0.2f, 0.02f), new(-0.2f, -0.02f)),
        new(new(-0.2f, 0.04f), new(0.2f, -0.04f)),
        new(new(-0.04f, 0.04f), new(0.04f, -0.04f)),
        new(new(0.2f, 0.04f), new(-0.2f, -0.04f), Short: true),
        new(new(0.2f, 0.02f), new(0.2f, -0.02f)),
        new(new(0.2f, 0.04f), new(-0.2f, -0.04f)),
        new(new(0.04f, 0.04f), new(-0.04f, -0.04f)),
        new(new(0, 0.1f), new(0, -0.1f)),
        new(new(0, 0.04f), new(0, -0.04f)),
        new(new(-1 / 3f, 0.04f), new(-1 / 3f, -0.04f)),
        new(new(-1 / 3f, 0.02f), new(-1 / 3f, -0.02f)),
        new(new(1 / 3f, 0.04f), new(1 / 3f, -0.04f)),
        new(new(1 / 3f, 0.02f), new(1 / 3f, -0.02f)),
    ];

    bool sliding;
    float slideSpeed = 6;

    /// <summary>The normal of the last surface touched, if that was too steep to walk on.</summary>
    Vector3 slidingVector;

    /// <summary>The direction of the slide; it shrinks to nothing as the slide runs out.</summary>
    Vector3 slideMovement;

    /// <summary>He stands in the fold between two steep slopes, where sliding would only shake him.</summary>
    bool inBetweenSlidableSurfaces;

    bool MayJumpWhileSliding =>
        uphill ? jumping.allowJumpWhenSlidingFacingUphill : jumping.allowJumpWhenSlidingFacingDownhill;

    /// <summary>
    /// Contact and probes must both fail, so losing one of them for a moment does not end a slide.
    /// </summary>
    bool HasLeftTheGround => !IsInContact && !grounded.currentlyGrounded;

    Vector3 SlideVelocity => slideMovement * slideSpeed * slopeSlideSpeed2;

    void LimitSlide()
    {
        // Forgets the old normal, so that it cannot steer a later slide.
        if (HasLeftTheGround || inMidAirFromJump || jumpPerformed || !sliding)
            slidingVector = Vector3.Zero;
        if (!angHit && IsInContact && slidingVector != Vector3.Zero)
            moveDirection.Y = MathF.Max(moveDirection.Y, -gravity);
    }

    void SlopeSliding()
    {
        // The limit of 89 degrees keeps walls from counting as slopes.
        bool tooSteep = raycastSlopeAngle > slopeLimit && collisionSlopeAngle < 89 && slidePossible
            && !jumpPerformed && !inMidAirFromJump && !inBetweenSlidableSurfaces;
        jumpPossible = !tooSteep || MayJumpWhileSliding;
        if (tooSteep && !HasLeftTheGround)
        {
            Slide();
            return;
        }
        // Too steep but no longer touching means he has just left the slope, so a capsule starts
        // its fall at a fixed speed.
        if (tooSteep && sliding && CapsuleIsActive)
            moveDirection.Y = -gravity;
        sliding = false;
        RunOutOfSlide();
    }

    void Slide()
    {
        if (Once(ref sliding))
            slideSpeed = 1;
        if (jumping.doNotIncreaseJumpNumberWhenSliding)
            currentJumpNumber = 0;
        // Flipping the normal's Y points it outwards and down. At 45 degrees that follows the
        // slope; at 60 the normal (0.87, 0.5) becomes (0.87, -0.5), flatter than the slope, and
        // PressOntoSlope adds downward speed.
        slideMovement = slideMovement.SlerpTo(slidingVector with { Y = -slidingVector.Y }, Time.Delta * 6);
        moveDirection += SlideVelocity.Flat;
        if (noCollisionTimer < 2 || !jumpPossible)
            PressOntoSlope();
        GatherSlideSpeed();
        // The downward press is added again in each step, so a capsule's sum is held at -gravity.
        if (CapsuleIsActive && ((noCollisionTimer > 2 && !grounded.currentlyGrounded) || moveDirection.Y <= -gravity))
            moveDirection.Y = -gravity;
    }

    void PressOntoSlope()
    {
        if (!CapsuleIsActive)
        {
            if (rigidBody is null || yVel >= -0.01f * gravity || !CastDown(pos, 1)
                || SlopeAngle(hit.Normal) <= slopeLimit)
                return;
            // This close to the slope a rigid body is set on it instead of being pushed.
            if (Owner.Position.Y - hit.Point.Y < 0.2f)
            {
                SetHeight(hit.Point.Y);
                return;
            }
        }
        moveDirection.Y += SlideVelocity.Y - 8;
    }

    /// <summary>
    /// A downward slide has a negative Y, so the subtraction adds speed: with Y -0.5, gravity 20
    /// and a step of 0.02 it gains 0.2.
    /// </summary>
    void GatherSlideSpeed() => slideSpeed -= slideMovement.Y * Time.Delta * gravity;

    void RunOutOfSlide()
    {
        if (movement.slideFriction <= 0)
        {
            slideSpeed = 1;
            return;
        }
        // In a jump the slide fades more slowly: a friction of 4 counts as 6, and the rate drops
        // from 6 to 4 a second.
        float friction = movement.slideFriction * (inMidAirFromJump ? 1.5f : 1);
        slideMovement = slideMovement.SlerpTo(Vector3.Zero, Time.Delta * 24 / friction);
        if (slideMovement.SameAs(Vector3.Zero))
            return;
        bool onFoot = grounded.currentlyGrounded && IsInContact && !jumpPerformed && !inMidAirFromJump;
        if (rigidBody is not null && onFoot && CastDown(pos, 1))
            SetHeight(hit.Point.Y);
        moveDirection += SlideVelocity.Flat;
        GatherSlideSpeed();
    }

    void PreventBouncing()
    {
        if ((grounded.currentlyGrounded || angHit) && IsInContact && !inMidAirFromJump)
            jumpPerformed = false;
        // A rigid body is probed slightly ahead, so ground that drops away is met before he
        // reaches it.
        Vector3 origin = rigidBody is null ? pos : pos + Owner.Forward / 10;
        // Upward speed is left alone, or the hold would cancel a launch.
        if (!grounded.currentlyGrounded || jumpPerformed || moveDirection.Y > 0 || !CastDown(origin, 1))
            return;

        bool holds = CapsuleIsActive ? raycastSlopeAngle > 1 || !IsInContact : RigidBodyWalksOn(hit.Normal);
        if (holds)
            HoldDown(hit);
    }

    bool RigidBodyWalksOn(Vector3 normal) => rigidBody is not null && SlopeAngle(normal) <= slopeLimit
        && (noCollisionTimer < 2 || rigidBody.Velocity.Y <= 0) && !sliding
        && !inMidAirFromJump && !inMidAirFromWallJump;

    /// <summary>
    /// Presses him down by his height above the ground, and by as much as it falls away in this step.
    /// </summary>
    void HoldDown(CastHit ground)
    {
        float gap = MathF.Min(ground.Distance, maxGroundedDistance2) - 0.1f;
        // Flat speed against the normal gives how fast the ground drops under him: 5 units a
        // second down a 30 degree slope gives 5 * 0.5 / 0.87, about 2.9. Uphill it is negative and
        // ignored below. The floor of 0.1 keeps a near-vertical normal from blowing up the
        // quotient.
        float fallingAway = Vector3.Dot(moveDirection.Flat, ground.Normal) / MathF.Max(ground.Normal.Y, 0.1f);
        moveDirection.Y = MathF.Min(moveDirection.Y, -gap / Time.Delta - MathF.Max(fallingAway, 0));
    }

    void CheckIfInBetweenSlopes()
    {
        foreach (FoldProbes pair in FoldSearch)
        {
            // The first pair whose normals lean opposite ways along world Z decides, even if one
            // side is walkable; later pairs are not tried.
            if (NormalAt(pair.A, pair.Short) is { } a && NormalAt(pair.B, pair.Short) is { } b && a.Z * b.Z < 0)
            {
                inBetweenSlidableSurfaces = SlopeAngle(a) > slopeLimit && SlopeAngle(b) > slopeLimit;
                return;
            }
        }
        // With no fold found, an earlier result lasts only while he is in a jump.
        inBetweenSlidableSurfaces &= inMidAirFromJump;
    }

    /// <summary>
    /// Null means that nothing was hit. Each call overwrites the shared hit, so the normal is
    /// returned by value before the next probe.
    /// </summary>
    Vector3? NormalAt(Vector2 offset, bool isShort)
    {
        Vector3 origin = Owner.Position + Around(offset);
        bool found = isShort
            ? CastDown(pos + Around(offset), maxGroundedDistance2)
            : Cast(origin + Owner.Up * 0.25f, origin - Owner.Up * maxGroundedDistance2);
        return found ? hit.Normal : null;
    }

    readonly record struct FoldProbes(Vector2 A, Vector2 B, bool Short = false);
}
