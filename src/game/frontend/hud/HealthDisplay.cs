namespace Towerline.Game;

/// <summary>Shows the hero's health on its slider.</summary>
public sealed class HealthDisplay : Behaviour
{
    public PlayerStatus playerStatusScript = null!;

    protected override void FrameStep() => Get<Slider>().Value = playerStatusScript.health / 100;
}
