namespace Towerline.Game;

/// <summary>Shows the hero's stamina on its slider.</summary>
public sealed class StaminaDisplay : Behaviour
{
    public PlayerStatus playerStatusScript = null!;

    protected override void FrameStep() => Get<Slider>().Value = playerStatusScript.stamina / 100;
}
