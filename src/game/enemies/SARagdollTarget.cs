namespace Towerline.Game;

/// <summary>Holds a ragdoll's pelvis at one attitude while the web drag pulls it.</summary>
public sealed class SARagdollTarget : Behaviour
{
    public SceneObject pelvis = null!, initialPelvisRot = null!;

    protected override void FrameStep()
    {
        if (pelvis.Get<RigidBody>().IsKinematic)
            pelvis.Rotation = initialPelvisRot.Rotation;
    }
}
