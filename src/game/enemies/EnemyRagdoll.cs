namespace Towerline.Game;

/// <summary>On a criminal's ragdoll: clears it and its owner away a while after he is knocked out.</summary>
public sealed class EnemyRagdoll : Behaviour
{
    public SceneObject? belongsTo;
    public float deleteTime = 3;

    protected override void FrameStep()
    {
        if (!belongsTo.Exists())
        {
            Owner.Remove();
            return;
        }
        if (!belongsTo.Get<EnemyAI>().dead)
            return;
        deleteTime -= Time.Delta;
        if (deleteTime > 0)
            return;
        belongsTo.Remove();
        Owner.Remove();
    }
}
