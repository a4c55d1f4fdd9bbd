/*
 * EnemyHealth clamps his health and shows it on the floating bar, and a boss's on the HUD bar as
 * well. EnemyDead turns a health of 0 into a lasting knock-out: he becomes a ragdoll, the rewards
 * are paid once, and the body is pushed once it exists. The boss bar is claimed once and let go
 * once, at his knock-out or his removal.
 */
namespace Towerline.Game;

// His health, the bars that show it, and the knock-out with its rewards.
public sealed partial class EnemyAI
{
    public const float ThugHealth = 100, BossHealth = 1000;

    const float BadHealth = 30, MediumHealth = 70, KnockOutForce = 5000;

    public float health = ThugHealth;

    /// <summary>Knocked out for good.</summary>
    public bool dead;

    /// <summary>The floating bar, whose first child is what is seen, and its place while he is on his feet.</summary>
    public SceneObject healthBarObject = null!, healthPos = null!;

    public SceneObject enemyHealthPart = null!;
    public Renderer enemyHealthMesh = null!;
    public Material healthFullMat = null!, healthMediumMat = null!, healthBadMat = null!;
    public bool setBossBar, disableBossBar;

    public int coinsGiven = 15;
    public SceneObject coinsAddedObject = null!, knockOutFX = null!;
    public WorldText coinsText = null!;
    public SoundSource knockOutSound = null!, screamSound = null!;
    public SoundClip[] knockOutClips = [], screamClips = [];
    public bool playKnockOutFX, pushRagdoll;

    SceneObject HealthBar => healthBarObject.Children[0];

    BossHealthBarDisplay? BossBar =>
        World.Find(HudNames.ManageHud)?.Get<ContainInGameHud>().inGameCanvas.Get<BossHealthBarDisplay>();

    /// <summary>A boss who is taken away unbeaten takes his bar with him.</summary>
    protected override void OnRemoved()
    {
        // Only one who claimed the bar may hide it, or a thug's removal would switch off the bar
        // of a boss still fighting.
        if (setBossBar)
            HideBossBar();
    }

    void EnemyHealth()
    {
        float full = isBoss ? BossHealth : ThugHealth;
        health = Math.Clamp(health, 0, full);
        if (isBoss && BossBar is { } bar)
        {
            if (Once(ref setBossBar))
                (bar.bossHealthBarEnabled, bar.bossNameLabel.Text) = (true, bossName);
            if (bar.Owner.Active)
                bar.health = health;
        }
        // Each bound belongs to the band above it: 29 is bad, 30 medium and 70 full.
        enemyHealthMesh.Material = health switch
        {
            < BadHealth => healthBadMat,
            < MediumHealth => healthMediumMat,
            _ => healthFullMat,
        };
        enemyHealthPart.LocalScale = new Vector3(health / full, 1, 1);
    }

    void EnemyDead()
    {
        dead |= health <= 0;
        if (!dead)
            return;
        (HealthBar.Active, isRagdoll) = (false, true);
        if (isBoss)
            HideBossBar();
        // Comes before the check for a body, so the payout does not wait for the ragdoll. The push
        // does: its latch is not spent until there is a body to take it.
        if (Once(ref playKnockOutFX))
            PayOut(World.Find(ObjectNames.GameManager)!.Get<GameManager>());
        if (RagdollBody is not { } body)
            return;
        // A kinematic body ignores forces, so this has to precede the push.
        body.IsKinematic = false;
        if (Once(ref pushRagdoll))
            body.AddForce(enemyRagdollClone!.Forward * -KnockOutForce);
        coinsAddedObject.Active = true;
    }

    void HideBossBar()
    {
        if (Once(ref disableBossBar))
            BossBar?.bossHealthBarEnabled = false;
    }

    void PayOut(GameManager game)
    {
        knockOutSound.PlayOneOf(knockOutClips);
        // Detached first, so that the effect does not go when he is removed.
        knockOutFX.SetParent(null);
        knockOutFX.Active = true;
        game.CountKnockout();
        // whichBoss counts from 1 and the game manager's mark from 0.
        if (isBoss)
            game.MarkBossBeaten(whichBoss - 1);
        else
            screamSound.PlayOneOf(screamClips);
        game.AddCoins(coinsGiven);
    }
}
