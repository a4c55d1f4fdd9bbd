namespace Towerline.Content;

/// <summary>How the hero climbs buildings and ladders.</summary>
static class HeroClimbing
{
    public static void AddTo(Hero hero)
    {
        PlayerController controller = hero.Root.Get<PlayerController>();
        Tune(controller);
        AddPivots(hero.Body, controller);

        // The spot is so near that the model need not be hidden while he is put there: that would only blink.
        SceneObject spot = hero.Root.AddChild("Jump_Spot", new(0, 0.1f, -0.15f));
        hero.Root.Add(new JumpClimb { Jump_Spot = spot, Player_Pivot = hero.Root.AddChild("Jump_Pivot") });
    }

    static void AddPivots(HeroBody body, PlayerController controller)
    {
        SceneObject hero = controller.Owner;
        body.ClimbPivot.Add(new ClimbPivot
        {
            playerController = hero,
            Climb_Initial = body.SideRunPivot.AddChild("Climb_Initial"),
            Climb_Wall = body.SideRunPivot.AddChild("Climb_Wall", Vector3.Back * 0.04f),
            Climb_Wall_Run = body.SideRunPivot.AddChild("Climb_Wall_Run", Vector3.Back * 0.04f),
        });
        SceneObject direction = hero.AddChild("Direction_Pivot");
        direction.Add(new DirectionPivot { playerController = hero, Y_Direction = hero.World.Create("Y_Direction") });
        body.RollPivot.Add(new ClimbRoll { controller = controller, directionPivot = direction });
    }

    static void Tune(PlayerController controller)
    {
        var fitted = new PlayerController.Climbing
        {
            // The fans run from his shins to his eyes, and he pulls up when the edge comes down to his hands.
            climbingSurfaceDetectorsHeight = 0.25f,
            climbingSurfaceDetectorsLength = 0.2f,
            topNoSurfaceDetectorHeight = 0.1f,
            stayUpright = true,
            pullUpSpeed = 4,
            pullUpLocationForward = 0.15f,
            distanceToPushOffAfterLettingGo = 7,
        };

        // Neither turns off the turn back: walking off the top of a building or a ladder, he takes hold of it.
        controller.climbing =
        [
            fitted with
            {
                climbableTag = Tags.Vines,
                climbHorizontally = true,
                climbMovementSpeed = WallMoves.UpABuilding.Speed,
                burstLength = WallMoves.UpABuilding.Length,
                climbRotationSpeed = 28,
                rotationToClimbableObjectSpeed = 8,
                snapToCenterOfObject = false,
            },
            fitted with
            {
                climbableTag = Tags.Ladder,
                climbMovementSpeed = WallMoves.UpALadder.Speed,
                burstLength = WallMoves.UpALadder.Length,
            },
        ];
    }
}
