namespace Towerline.Game;

/// <summary>A criminal's bullet: it flies straight, and through a hero who dodges.</summary>
public sealed class BulletDamagePlayer : Behaviour
{
    const float Speed = 20;

    public float damage = 6;

    /// <summary>Left behind where the shot was fired.</summary>
    public SceneObject gunSound = null!;

    protected override void StartStep() => gunSound.SetParent(null);

    protected override void FrameStep() => Owner.Position += Owner.Forward * (Speed * Time.Delta);

    protected override void TriggerEnter(Shape other)
    {
        if (other.Tag != Tags.PlayerDetect)
            return;
        SceneObject hero = other.Owner.Get<PlayerContain>().playerController;
        if (hero.Get<DefendMechanic>().defending)
            return;
        hero.Get<PlayerStatus>().health -= damage;
        Owner.Remove();
    }
}
