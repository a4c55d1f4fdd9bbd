namespace Towerline.Game;

/// <summary>On the hero: he is in a running mission, so the street is to be kept clear.</summary>
public sealed class PlayerSideMissionCheck : Behaviour
{
    public bool insideSideMission;
}
