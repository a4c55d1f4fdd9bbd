namespace Towerline.Game;

/// <summary>Shoots the drag line out from the hero's hand and keeps it taut to the chest of whoever he hauls in.</summary>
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
        SceneObject? ragdoll = webDragScript.draggingEnemy ? webDragScript.Target?.enemyRagdollClone : null;
        cord.Active = claw.Active = ragdoll.Exists();
        if (!ragdoll.Exists())
            return;
        secondsOut += Time.Delta;
        cord.Position = webDragScript.ropeDragPos.Position;
        claw.Position = cord.Position.LerpTo(ragdoll.Descendant(Bones.Spine2)!.Position, secondsOut / ShotSeconds);
        cord.LookAt(claw.Position);
        cord.LocalScale = new Vector3(1, 1, Vector3.Distance(cord.Position, claw.Position));
    }
}
