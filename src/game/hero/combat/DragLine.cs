namespace Towerline.Game;

/// <summary>Shoots the drag line out from the hero's hand and keeps it taut to the waist of whoever he hauls in.</summary>
public sealed class DragLine : Behaviour
{
    const float ShotSeconds = 0.07f;

    public WebDragMechanic webDragScript = null!;

    /// <summary>One unit long, along +z.</summary>
    public SceneObject cord = null!;

    public SceneObject claw = null!;

    float secondsOut;

    protected override void OnEnabled() => secondsOut = 0;

    protected override void LateStep()
    {
        RigidBody? hips = webDragScript.draggingEnemy ? webDragScript.Target?.RagdollBody : null;
        cord.Active = claw.Active = hips is not null;
        if (hips is null)
            return;
        secondsOut += Time.Delta;
        cord.Position = webDragScript.ropeDragPos.Position;
        claw.Position = cord.Position.LerpTo(hips.Owner.Position, secondsOut / ShotSeconds);
        cord.LookAt(claw.Position);
        cord.LocalScale = new Vector3(1, 1, Vector3.Distance(cord.Position, claw.Position));
    }
}
