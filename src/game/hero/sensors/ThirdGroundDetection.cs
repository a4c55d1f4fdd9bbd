namespace Towerline.Game;

/// <summary>Says whether the hero stands on plain scenery rather than on a building.</summary>
public sealed class ThirdGroundDetection : Behaviour
{
    public bool isGrounded;

    protected override void TriggerEnter(Shape other) => isGrounded |= IsPlainGround(other);

    protected override void TriggerExit(Shape other) => isGrounded &= !IsPlainGround(other);

    static bool IsPlainGround(Shape other) => other.Layer == Layers.Default && other.Tag != Tags.Vines;
}
