namespace Towerline.Game;

/// <summary>A volume under the hero's feet that says whether he stands on something.</summary>
public sealed class GroundDetection : Behaviour
{
    const float PushSeconds = 0.05f, PushSpeed = 10;

    public SceneObject playerController = null!;
    public bool isGrounded;
    public float movePlayerFromEnemy;

    /// <summary>Counts people as ground too, and pushes the hero off them.</summary>
    public bool secondaryDetection;

    protected override void TriggerStay(Shape other)
    {
        isGrounded |= IsGround(other);
        if (IsPerson(other))
            movePlayerFromEnemy = PushSeconds;
    }

    protected override void TriggerExit(Shape other) => isGrounded &= !IsGround(other);

    protected override void FrameStep()
    {
        if (!secondaryDetection || !Time.RunDown(ref movePlayerFromEnemy))
            return;
        CharacterCapsule capsule = playerController.Get<CharacterCapsule>();
        capsule.MoveAtSpeed(playerController.Forward * -PushSpeed);
        capsule.MoveAtSpeed(playerController.Up * -PushSpeed);
    }

    bool IsGround(Shape other) => Layers.Ground.Contains(other.Layer) || IsPerson(other);

    bool IsPerson(Shape other) => secondaryDetection && other.Layer == Layers.NPC;
}
