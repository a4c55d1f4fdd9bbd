namespace Towerline.Game;

public enum RotationAxis
{
    xAxis,
    yAxis,
    zAxis,
}

/// <summary>Spins its object by so many degrees a frame, whatever the frame time.</summary>
public sealed class PassiveRotation : Behaviour
{
    public RotationAxis axis;
    public float rotationSpeed;

    // Turned, not read back and added to: a pitch that is read back folds over at 90 and would stick there.
    protected override void FrameStep() => Owner.Rotation = axis switch
    {
        RotationAxis.xAxis => Owner.Rotation * Quaternion.Around(Vector3.Right, rotationSpeed),
        RotationAxis.yAxis => Quaternion.FromYaw(rotationSpeed) * Owner.Rotation,
        _ => Owner.Rotation * Quaternion.Around(Vector3.Forward, rotationSpeed),
    };
}
