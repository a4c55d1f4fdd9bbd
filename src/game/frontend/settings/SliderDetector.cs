namespace Towerline.Game;

/// <summary>Clicks when its slider is taken hold of.</summary>
public sealed class SliderDetector : Behaviour
{
    protected override void PointerDown() => World.PlayMenuSound(MenuSounds.Select);
}
