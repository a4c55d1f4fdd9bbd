namespace Towerline.Game;

/// <summary>A volume that wakes the animation of every walker who enters it.</summary>
public sealed class PedestrianAnimFix : Behaviour
{
    protected override void TriggerEnter(Shape other) => other.Walker?.Ped_Model.Enabled = true;
}
