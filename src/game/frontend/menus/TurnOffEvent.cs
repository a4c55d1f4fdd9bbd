namespace Towerline.Game;

/// <summary>Hides a page at the end of its closing clip.</summary>
public sealed class TurnOffEvent : Behaviour
{
    public SceneObject thisCanvas = null!;

    public void Turn_Off_Object() => thisCanvas.Active = false;
}
