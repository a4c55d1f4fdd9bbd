namespace Towerline.Content;

/// <summary>How the hero swims, and how he jumps from wall to wall.</summary>
static class HeroWaterAndWalls
{
    public static void Tune(PlayerController controller)
    {
        controller.wallJumping = new()
        {
            wallJumpHeight = 12,

            // His drift through the air carries him across too.
            wallJumpDistance = 4,

            // He turns his back to the wall before a quick player can jump, or he would jump into it.
            rotationToWallSpeed = 12,

            // Only a wall that rises above his head: at a van, a fence or a container he jumps on, or takes the ledge.
            spaceOnWallNeededToWallJumpHeight = 0.65f,
            spaceBelowNeededToWallJump = 0.5f,
        };
        controller.swimming = new()
        {
            // As fast as the stick turns the camera, which so stays behind him.
            swimRotationSpeed = 5,

            // Left alone he lies almost flat, at a pitch of 70 to 74. He dives only while the stick is forward,
            // and a short pull back is enough to rear up for the jump out.
            yIdleRotationMaxLimit = 10,
            yIdleRotationMinLimit = 6,
            ySwimmingRotationMaxLimit = 28,
            ySwimmingRotationMinLimit = -55,
            angleNeededToJumpOut = 65,

            // He swims from hip depth on, floats with his back in the surface, and is up from a dive in seconds.
            jumpInHeight = 0.4f,
            jumpOutHeight = 1.8f,
            idleFloatingDirection = Vector3.Up * 1.4f,
            splashEffect = Splash.Template,

            // No blows in the water; and the sea bed under his feet is nothing to land on or charge a jump from.
            scriptsToDisableOnEnter =
            [
                nameof(LedgeClimbController), nameof(FightMechanics), nameof(DefendMechanic), nameof(NinjaStarMechanic),
                nameof(WebDragMechanic), nameof(PlayerLanding), nameof(JumpHeightIncrease),
            ],
        };
    }
}
