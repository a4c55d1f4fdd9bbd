namespace Towerline.Game;

/// <summary>The hero's fist and sword fighting.</summary>
public sealed class FightMechanics : Behaviour
{
    public bool fighting, swordFighting;
}
