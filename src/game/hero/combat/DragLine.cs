namespace Towerline.Game;

/// <summary>Shoots the drag line out from the hero's hand, in an arc to the waist of whoever he hauls in.</summary>
public sealed class DragLine : Behaviour
{
    const float ShotSeconds = 0.07f;

    public WebDragMechanic webDragScript = null!;

    /// <summary>The bone at his hand: the cord sets out the way that it points.</summary>
    public SceneObject start = null!;

    /// <summary>The bone at the far end, which carries the claw.</summary>
    public SceneObject claw = null!;

    /// <summary>Its children are the cord's pieces, each one unit long along +z.</summary>
    public SceneObject cord = null!;

    float secondsOut;

    protected override void OnEnabled() => secondsOut = 0;

    protected override void LateStep()
    {
        RigidBody? hips = webDragScript.draggingEnemy ? webDragScript.Target?.RagdollBody : null;
        cord.Active = claw.Active = hips is not null;
        if (hips is null)
            return;
        secondsOut += Time.Delta;
        start.Position = webDragScript.ropeDragPos.Position;
        claw.Position = start.Position.LerpTo(hips.Owner.Position, secondsOut / ShotSeconds);
        LayCord(start.Position, claw.Position);
    }

    void LayCord(Vector3 from, Vector3 to)
    {
        Vector3 bend = from + start.Forward * (Vector3.Distance(from, to) / 2);
        Vector3 joint = from;
        for (int i = 0; i < cord.Children.Count; i++)
        {
            float along = (i + 1f) / cord.Children.Count;
            Vector3 next = from.LerpTo(bend, along).LerpTo(bend.LerpTo(to, along), along);
            SceneObject piece = cord.Children[i];
            piece.SetPose(joint, Quaternion.Facing(next - joint));
            piece.LocalScale = new Vector3(1, 1, Vector3.Distance(joint, next));
            joint = next;
        }
    }
}
