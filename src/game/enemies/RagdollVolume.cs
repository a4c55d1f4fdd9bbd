namespace Towerline.Game;

/// <summary>A volume on a criminal's ragdoll that feels for him, since his own capsule is off while he lies.</summary>
public sealed class RagdollVolume : Behaviour
{
    public EnemyRagdoll ragdoll = null!;

    protected override void TriggerStay(Shape other)
    {
        if (ragdoll.belongsTo.Exists())
            ragdoll.belongsTo.Get<EnemyAI>().Feel(other);
    }
}
