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

            // He dives only while the stick is forward, and levels out when it is let go.
            ySwimmingRotationMinLimit = -55,
            yIdleRotationMinLimit = -5,

            // Floats him with head and shoulders out, and brings him up from a dive within seconds.
            jumpOutHeight = 1.1f,
            idleFloatingDirection = Vector3.Up * 1.4f,
            splashEffect = Splash.Template,

            // A stroke held over the sea bed must not charge a jump.
            scriptsToDisableOnEnter = [nameof(JumpHeightIncrease)],
        };
    }
}
