namespace Towerline.Game;

/// <summary>On the hero's body volume: leads whatever touches it to the hero himself.</summary>
public sealed class PlayerContain : Behaviour
{
    public SceneObject playerController = null!;
}
