namespace Towerline.Content;

/// <summary>How the hero climbs buildings and ladders.</summary>
static class HeroClimbing
{
    public static void Tune(PlayerController controller)
    {
        var fitted = new PlayerController.Climbing
        {
            // The fans run from his shins to his eyes, and he pulls up when the edge comes down to his hands.
            climbingSurfaceDetectorsHeight = 0.25f,
            climbingSurfaceDetectorsLength = 0.2f,
            topNoSurfaceDetectorHeight = 0.1f,
            stayUpright = true,
            moveInBursts = false,
            pullUpSpeed = 5,
            distanceToPushOffAfterLettingGo = 3,
        };
        controller.climbing =
        [
            fitted with
            {
                climbableTag = Tags.Vines,
                climbHorizontally = true,
                climbMovementSpeed = 8,
                climbRotationSpeed = 16,
                rotationToClimbableObjectSpeed = 8,
                snapToCenterOfObject = false,
            },
            fitted with { climbableTag = Tags.Ladder, climbMovementSpeed = 4.5f },
        ];
    }
}
