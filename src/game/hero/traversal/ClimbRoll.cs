namespace Towerline.Game;

/// <summary>
/// On a pivot above the hero's model: follows the <see cref="DirectionPivot"/> while he crawls over a building, and
/// rights him smoothly when he leaves it or pulls up. On a ladder he stays upright and climbs down feet first.
/// </summary>
public sealed class ClimbRoll : Behaviour
{
    const float Rate = 18;

    public PlayerController controller = null!;
    public SceneObject directionPivot = null!;

    protected override void LateStep()
    {
        StateMachine machine = controller.Owner.Get<StateMachine>();
        bool headFirst = controller.currentlyClimbingWall && controller.climbableTag2 == Tags.Vines
            && machine.GetFloat(HeroParameters.ClimbState) >= 1;
        machine.SetBool(HeroParameters.HeadFirst, headFirst);
        Quaternion roll = headFirst ? directionPivot.LocalRotation : Quaternion.Identity;
        Owner.LocalRotation = Owner.LocalRotation.SlerpTo(roll, Rate * Time.Delta);
    }
}
