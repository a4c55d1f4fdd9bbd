namespace Towerline.Game;

/// <summary>Allows the climbing animation only while the hero is at a building or a ladder.</summary>
public sealed class ClimbDetection : Behaviour
{
    public SceneObject playerController = null!;

    PlayerController Controller => playerController.Get<PlayerController>();

    protected override void TriggerStay(Shape other) => Controller.Climb_Anim_Enabled |= IsClimbable(other);

    protected override void TriggerExit(Shape other) => Controller.Climb_Anim_Enabled &= !IsClimbable(other);

    static bool IsClimbable(Shape shape) => shape.Tag is Tags.Vines or Tags.Ladder;
}
