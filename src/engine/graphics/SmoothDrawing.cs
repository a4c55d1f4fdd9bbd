namespace Towerline.Engine;

/// <summary>
/// Has its object, which moves in physics steps, drawn smoothly at any frame rate, together with all below it. Only
/// the last physics step's motion is spread out, so what frame steps do to the object shows at once.
/// </summary>
public sealed class SmoothDrawing : Component
{
    // Nothing moves or turns this far in one step unless it is put somewhere else.
    const float TeleportDistance = 2.5f, TeleportDegrees = 100;

    Vector3 startPosition, moved;
    Quaternion startRotation, turned = Quaternion.Identity;

    internal void BeginStep() => (startPosition, startRotation) = (Owner.Position, Owner.Rotation);

    internal void EndStep()
    {
        bool teleported = Vector3.Distance(startPosition, Owner.Position) > TeleportDistance;
        bool spun = teleported || startRotation.AngleTo(Owner.Rotation) > TeleportDegrees;
        moved = teleported ? Vector3.Zero : Owner.Position - startPosition;
        turned = spun ? Quaternion.Identity : Owner.Rotation * startRotation.Inverted;
    }

    internal Matrix4x4 Correction(float stepFraction) =>
        Matrix4x4.CreateTranslation(-Owner.Position)
        * Matrix4x4.CreateFromQuaternion(turned.Inverted.SlerpTo(Quaternion.Identity, stepFraction))
        * Matrix4x4.CreateTranslation(Owner.Position - moved * (1 - stepFraction));

    private protected override void OnRunningChanged()
    {
        World.Graphics.Smoothed.Update(this);
        BeginStep();
        EndStep();
    }
}
