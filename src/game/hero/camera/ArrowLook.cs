namespace Towerline.Game;

/// <summary>Keeps its object pointing at a target.</summary>
public sealed class ArrowLook : Behaviour
{
    public SceneObject target = null!;

    protected override void FrameStep() => Owner.LookAt(target.Position);
}
