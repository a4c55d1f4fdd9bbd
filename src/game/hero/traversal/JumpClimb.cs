namespace Towerline.Game;

/// <summary>Leaps off a climbed wall: puts the hero clear of it with the controller off, then launches him.</summary>
public sealed class JumpClimb : Behaviour
{
    const float HoldSeconds = 0.05f;

    public SceneObject Jump_Spot = null!;
    public float Setting_Position;
    public bool Revert_Player = true;
    public SceneObject Player_Pivot = null!;

    bool wasClimbing, leapIsDue;

    protected override void FrameStep()
    {
        PlayerController controller = Get<PlayerController>();

        // The controller lets go in its physics step, which may come in the frame of the press or after it.
        leapIsDue |= wasClimbing && Input.Pressed(Buttons.Jump);
        wasClimbing = controller.currentlyClimbingWall;
        if (!wasClimbing && Take(ref leapIsDue))
        {
            Get<StateMachine>().Play(HeroStates.Jump);
            Player_Pivot.Active = false;
            Owner.Position = Jump_Spot.Position;
            Setting_Position = HoldSeconds;
        }

        if (Time.RunDown(ref Setting_Position))
        {
            controller.Enabled = false;
            Revert_Player = false;
        }
        else if (Once(ref Revert_Player))
        {
            controller.Enabled = true;
            controller.Extra_Jump = true;
            Player_Pivot.Active = true;
        }
    }
}
