namespace Towerline.Game;

/// <summary>Turns its object about its own axes, after animation has posed it.</summary>
public sealed class ItemRotation : Behaviour
{
    /// <summary>Degrees a frame.</summary>
    public Vector3 direction;

    protected override void LateStep() => Owner.Rotation *= Quaternion.FromEuler(direction);
}
