namespace Towerline.Game;

/// <summary>Drives its object like a cart, through everything: for looking round a scene without a hero.</summary>
public sealed class Player : Behaviour
{
    public float moveSpeed = 20, rotationSpeed = 30;

    protected override void FrameStep()
    {
        Owner.Position += Owner.Forward * moveSpeed * Input.Axis(InputNames.Vertical) * Time.Delta;
        Owner.Rotation *= Quaternion.FromYaw(rotationSpeed * Input.Axis(InputNames.Horizontal) * Time.Delta);
    }
}
