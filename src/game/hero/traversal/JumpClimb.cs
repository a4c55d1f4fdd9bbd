namespace Towerline.Game;

/// <summary>Leaps off a climbed wall: puts the hero clear of it with the controller off, then launches him.</summary>
public sealed class JumpClimb : Behaviour
{
    const float HoldSeconds = 0.05f;

    public SceneObject Jump_Spot = null!;
    public float Setting_Position;
    public bool Revert_Player = true;
    public SceneObject Player_Pivot = null!;

    protected override void FrameStep()
    {
        PlayerController controller = Get<PlayerController>();
        if (controller.currentlyClimbingWall && Input.Pressed(Buttons.Jump))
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
