namespace Towerline.Game;

/// <summary>Holds the hero's model at the right distance from the wall for hanging and for climbing.</summary>
public sealed class ClimbPivot : Behaviour
{
    public SceneObject playerController = null!;
    public SceneObject Climb_Initial = null!, Climb_Wall = null!, Climb_Wall_Run = null!;

    protected override void FrameStep()
    {
        bool climbing = playerController.Get<PlayerController>().currentlyClimbingWall;
        SceneObject onTheWall = Input.StickIsPushed ? Climb_Wall_Run : Climb_Wall;
        Owner.Position = (climbing ? onTheWall : Climb_Initial).Position;
    }
}
