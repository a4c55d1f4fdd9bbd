namespace Towerline.Game;

/// <summary>On the hero's ground sensor: knows the car that he stands on.</summary>
public sealed class CarDetection : Behaviour
{
    public SceneObject? Car_Found;
}
