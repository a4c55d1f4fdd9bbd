/*
 * Flattens the nested settings groups into plain fields for the movement steps, turning some into
 * offset vectors or trimmed lengths on the way. CopySettings runs once at start and then in each
 * frame step, swimming or not, after requested launches and before the jump and crouch input.
 * Physics steps in between reuse the last copy. A value written straight into a copied field is
 * therefore lost at the next frame; change the setting instead.
 */
namespace Towerline.Game;

// The steps read these copies, so a setting that an ability overwrites takes effect with the next frame step.
public sealed partial class PlayerController
{
    Vector3 maxGroundedHeight2, maxGroundedDistanceDown;
    float maxGroundedRadius2, maxGroundedDistance2;

    float forwardSpeed2, sideSpeed2, backSpeed2, midAirMovementSpeedMultiple2, acceleration2, slopeSlideSpeed2;

    float[] jumpsToPerform = [];
    float timeLimitBetweenJumps2, doubleJumpHeight2, maxFallingSpeed2;
    bool allowDoubleJump2, doubleJumpPerformableIfInMidAirInGeneral2;
    ObjectTemplate? jumpLandingEffect2, doubleJumpEffect2;

    Vector3 spaceOnWallNeededToWallJumpUpAmount2, spaceBelowNeededToWallJump2;
    float spaceOnWallNeededToWallJumpHeight2, spaceOnWallNeededToWallJumpLength2, spaceOnWallNeededToWallJumpWidth2;

    float comboTimeLimitGround, comboTimeLimitAir;
    bool rememberAttackButtonPressesGround, rememberAttackButtonPressesAir;

    bool allowMovingPlatformSupport;
    string movingPlatformTag = Tags.Platform;

    float jumpInHeight2, jumpOutHeight2;
    string[]? swimScriptsToEnableOnEnter, swimScriptsToDisableOnEnter;

    void CopySettings()
    {
        // The body's own up as it stands now; a turn made later in the frame doesn't reach these
        // offsets until the next copy.
        Vector3 up = Owner.Up;
        maxGroundedHeight2 = up * grounded.maxGroundedHeight;
        maxGroundedRadius2 = grounded.maxGroundedRadius - 0.0075f;
        maxGroundedDistance2 = grounded.maxGroundedDistance;
        // World down, unlike the offsets built on the body's up, so a tilted body still measures
        // this one vertically.
        maxGroundedDistanceDown = Vector3.Down * grounded.maxGroundedDistance;

        (forwardSpeed2, sideSpeed2, backSpeed2) = (movement.forwardSpeed, movement.sideSpeed, movement.backSpeed);
        // Zero during a wall jump's flight. Physics steps can clear that flag, but the multiple
        // stays zero until the next copy.
        midAirMovementSpeedMultiple2 = inMidAirFromWallJump ? 0 : movement.midAirMovementSpeedMultiple;
        acceleration2 = movement.acceleration;
        slopeSlideSpeed2 = movement.slopeSlideSpeed;

        jumpsToPerform = jumping.numberAndHeightOfJumps;
        timeLimitBetweenJumps2 = jumping.timeLimitBetweenJumps;
        jumpLandingEffect2 = jumping.jumpLandingEffect;
        allowDoubleJump2 = jumping.allowDoubleJump;
        doubleJumpPerformableIfInMidAirInGeneral2 = jumping.doubleJumpPerformableIfInMidAirInGeneral;
        doubleJumpHeight2 = jumping.doubleJumpHeight;
        doubleJumpEffect2 = jumping.doubleJumpEffect;
        maxFallingSpeed2 = jumping.maxFallingSpeed;

        spaceOnWallNeededToWallJumpUpAmount2 = up * wallJumping.spaceOnWallNeededToWallJumpUpAmount;
        spaceOnWallNeededToWallJumpHeight2 = wallJumping.spaceOnWallNeededToWallJumpHeight;
        // A setting below 0.5 comes out negative here.
        spaceOnWallNeededToWallJumpLength2 = wallJumping.spaceOnWallNeededToWallJumpLength - 0.5f;
        spaceOnWallNeededToWallJumpWidth2 = wallJumping.spaceOnWallNeededToWallJumpWidth;
        spaceBelowNeededToWallJump2 = up * wallJumping.spaceBelowNeededToWallJump;

        (comboTimeLimitGround, comboTimeLimitAir) = (attacking.ground.comboTimeLimit, attacking.air.comboTimeLimit);
        rememberAttackButtonPressesGround = attacking.ground.rememberAttackButtonPresses;
        rememberAttackButtonPressesAir = attacking.air.rememberAttackButtonPresses;

        allowMovingPlatformSupport = movingPlatforms.allowMovingPlatformSupport;
        movingPlatformTag = movingPlatforms.movingPlatformTag;

        // MeasureSubmersion lowers its probe heights by this. With a setting of 1, a body from 0
        // to 1.8 is probed from 1.3 down to 0.4, so a greater setting lets shallower water count
        // as deep enough.
        jumpInHeight2 = swimming.jumpInHeight * 0.5f;
        // A setting of 1.8 gives 0.5, 0.8 gives zero, and less goes negative.
        jumpOutHeight2 = (swimming.jumpOutHeight - 0.8f) * 0.5f;
        swimScriptsToEnableOnEnter = swimming.scriptsToEnableOnEnter;
        swimScriptsToDisableOnEnter = swimming.scriptsToDisableOnEnter;
    }
}
