namespace Towerline.Game;

/// <summary>The hero's health and stamina, each from 0 to 100.</summary>
public sealed class PlayerStatus : Behaviour
{
    public float health = 100, stamina = 100;
}
