namespace Towerline.Game;

/// <summary>Keeps each limb's hit effect on its hand or foot, and at the point of impact while it plays.</summary>
public sealed class BoneTrackers : Behaviour
{
    public StateMachine playerController = null!;
    public Limb[] limbs = [];

    protected override void LateStep()
    {
        foreach (Limb limb in limbs)
        {
            if (playerController.Bone(limb.Bone) is { } bone)
                limb.Tracker.Position = bone.Position;
            limb.Pivot.SetParent(limb.Effect.IsPlaying ? Owner : limb.Tracker);
            if (!limb.Effect.IsPlaying)
                limb.Pivot.Position = limb.Tracker.Position;
        }
    }

    /// <summary>
    /// A hand or foot: the object that follows its bone, and the effect with the pivot that carries it.
    /// </summary>
    public sealed record Limb(string Bone, SceneObject Tracker, SceneObject Pivot, ParticleEffect Effect);
}
