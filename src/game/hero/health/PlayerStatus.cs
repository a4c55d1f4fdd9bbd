namespace Towerline.Game;

/// <summary>The hero's health and stamina, and what follows when his health runs out.</summary>
public sealed class PlayerStatus : Behaviour
{
    public const float Full = 100;

    const float StaminaDelay = 1, StaminaPerSecond = 40;

    // What the death countdown reads when the ad is shown, and when the death page comes up.
    const float AdAt = 3, PageAt = 2;

    public float health = Full, stamina = Full;
    public bool dead;

    /// <summary>The stamina as last seen, by which a spend is noticed.</summary>
    public float staminaSet = Full;

    public float staminaDelayTime;
    public SceneObject playerModel = null!, playerRagdoll = null!, manageHUD = null!, diedCanvas = null!;
    public float deathTime = 5, killTime = 0.1f;
    public bool addDeath, playAd;

    SceneObject StateObject => World.Find(ObjectNames.GameManager)!;

    protected override void FrameStep()
    {
        StatusSystem();
        if (dead)
            OnDeath();
    }

    void StatusSystem()
    {
        (health, stamina) = (Math.Clamp(health, 0, Full), Math.Clamp(stamina, 0, Full));
        dead |= health <= 0;
        if (stamina < staminaSet)
            (staminaSet, staminaDelayTime) = (stamina, StaminaDelay);
        if (!Time.RunDown(ref staminaDelayTime))
            staminaSet = stamina = MathF.Min(stamina + StaminaPerSecond * Time.Delta, Full);
    }

    void OnDeath()
    {
        if (!Get<GetUpMechanic>().squashed)
            Collapse();
        if (Once(ref addDeath))
            StateObject.Get<GameManager>().CountDeath();
        if (deathTime > PageAt)
        {
            if (deathTime < AdAt && Once(ref playAd))
                StateObject.Get<AdsManagement>().PlayAd();
            deathTime -= Time.Delta;
        }
        else
        {
            manageHUD.Get<PauseGame>().usingOtherMenu = diedCanvas.Active = true;
        }
    }

    void Collapse()
    {
        Get<FreezePlayer>().playerFrozen = true;
        if (!Time.RunDown(ref killTime))
            (playerModel.Active, playerRagdoll.Active) = (false, true);
    }
}
