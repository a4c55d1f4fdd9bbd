namespace Towerline.Game;

/// <summary>
/// Lets the player say what an edge is for. With the sprint or the swing button held, the hero runs clean off it.
/// Otherwise he turns back and hangs there, and the push that took him over does not pull him straight up again.
/// </summary>
public sealed class BrinkControl : Behaviour
{
    bool wasTurningBack, pushIsSpent;

    protected override void PhysicsStep()
    {
        PlayerController controller = Get<PlayerController>();
        LedgeClimbController ledge = Get<LedgeClimbController>();

        // A turn that has begun is finished, or he would drop with his face to the wall.
        bool runsOff = Input.Held(Buttons.Sprint) || Input.Held(Buttons.RopeSwing);
        bool turnsBack = !runsOff || controller.turnBack || ledge.turnBack;

        pushIsSpent |= Rises(controller.turnBack, ref wasTurningBack);
        pushIsSpent &= Input.Stick.Z > 0 && (controller.turnBack || controller.currentlyClimbingWall);

        ledge.walkingOffLedgeDetectors.allowGrabbingBackOnToLedges = turnsBack;
        foreach (PlayerController.Climbing entry in controller.climbing)
        {
            entry.walkingOffOfClimbableSurface.allowGrabbingOnAfterWalkingOffLedge = turnsBack;
            entry.pullUpAtTop = !pushIsSpent;
        }
    }
}
