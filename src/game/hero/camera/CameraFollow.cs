namespace Towerline.Game;

/// <summary>Takes its target's pose while the stick is pushed, and stays put while it rests.</summary>
public sealed class CameraFollow : Behaviour
{
    public SceneObject Target = null!;

    protected override void StartStep() => Owner.TakePoseOf(Target);

    protected override void LateStep()
    {
        if (Input.StickIsPushed)
            Owner.TakePoseOf(Target);
    }
}
