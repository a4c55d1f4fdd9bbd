namespace Towerline.Game;

/// <summary>
/// Keeps a floating sign from looming over the picture as the camera comes up to it: nearer than
/// <see cref="Within"/> it shrinks with the distance, so that it looks no larger than it does from there.
/// </summary>
public sealed class ShrinkNearCamera : Behaviour
{
    public float Within = 3;

    // Its size in the world, which holds wherever it is hung.
    Vector3 size;

    protected override void StartStep() => size = Owner.Scale;

    protected override void LateStep()
    {
        if (World.Graphics.MainCamera is not { } camera)
            return;
        // Never to nothing, which would leave no way back from the world into the sign.
        float share = Math.Clamp(Vector3.Distance(camera.Owner.Position, Owner.Position) / Within, 0.1f, 1);
        Vector3 wanted = size * share;
        Owner.LocalScale = Owner.Parent is { } parent ? wanted / parent.Scale : wanted;
    }
}
