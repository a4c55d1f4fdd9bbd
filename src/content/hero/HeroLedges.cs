namespace Towerline.Content;

/// <summary>How the hero hangs from containers and other edges, and vaults what is waist high.</summary>
static class HeroLedges
{
    public static void AddTo(Hero hero)
    {
        hero.Root.Add(new LedgeClimbController
        {
            // Nothing that walks or drives is a ledge.
            collisionLayers = LayerSet.Of(Layers.Default, Layers.Building),

            // At this length a turn or a leap sets him down a capsule's radius from the wall.
            overallScaleOfDetectors = { length = 1.2f },

            // He reaches 1.85 above his feet, which is where clinging to a wall leaves off.
            climbingDetectors = { underPlatformMaxSurfaceLevelHeight = 0.35f, pullUpSpeed = 3.5f },

            movingDetectors =
            {
                moveSpeed = WallMoves.AlongALedge.Speed,
                rotationSpeed = 10,
                burstLength = WallMoves.AlongALedge.Length,
            },

            // The far ledge takes him as soon as it is in reach, and would cut any arc short with a jolt. So the hop is
            // in the clip, and this slight dip keeps his path level: the leap aims a little above the hanging place.
            ledgeSwitchingDetectors = { switchJumpSpeed = 3.5f, switchJumpHeight = -0.3f },

            // He steps off a van or the quay without turning back.
            walkingOffLedgeDetectors = { spaceBelowNeededToGrabBackOnHeight = 0.7f, jumpLandingEffect = Puffs.Landing },

            // His feet scuff the top as he comes over it.
            dustEffect = Puffs.Landing,
            distanceToPushOffOfLedgeAfterLettingGo = 3,

            // Both hands are on the ledge.
            scriptsToDisableOnGrab =
            [
                nameof(PlayerController), nameof(WebMechanics), nameof(PropSwingMechanics), nameof(SideWallRun),
                nameof(JumpHeightIncrease), nameof(FightMechanics), nameof(DefendMechanic), nameof(NinjaStarMechanic),
                nameof(WebDragMechanic),
            ],
        });
    }
}
