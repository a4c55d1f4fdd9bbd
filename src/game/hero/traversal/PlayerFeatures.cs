namespace Towerline.Game;

/// <summary>Puts the animation speed back to normal whenever the climb, which changes it, is over.</summary>
public sealed class PlayerFeatures : Behaviour
{
    protected override void FrameStep()
    {
        if (!Get<PlayerController>().currentlyClimbingWall)
            Get<StateMachine>().Speed = 1;
    }
}
