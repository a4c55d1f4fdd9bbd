namespace Towerline.Game;

/// <summary>The ground sensor of the hero's fight check and of a criminal.</summary>
public sealed class SimpleGroundDetection : Behaviour
{
    public bool isGrounded;

    protected override void TriggerStay(Shape other) => isGrounded |= Layers.Ground.Contains(other.Layer);

    protected override void TriggerExit(Shape other) => isGrounded &= !Layers.Ground.Contains(other.Layer);
}
