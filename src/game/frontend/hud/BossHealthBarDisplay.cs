namespace Towerline.Game;

/// <summary>The bar across the top of the screen, which a boss switches on and keeps filled in.</summary>
public sealed class BossHealthBarDisplay : Behaviour
{
    const float FullHealth = 1000;

    public bool bossHealthBarEnabled;
    public float health = FullHealth;
    public SceneObject bossHealthBar = null!;
    public UiText bossNameLabel = null!;
    public UiImage healthValue = null!;

    protected override void FrameStep()
    {
        bossHealthBar.Active = bossHealthBarEnabled;
        if (bossHealthBarEnabled)
            healthValue.Fill = health / FullHealth;
    }
}
