namespace Towerline.Game;

public sealed class ArrowLook : Behaviour
{
    public SceneObject target = null!;

    protected override void FrameStep() => Owner.LookAt(target.Position);
}
