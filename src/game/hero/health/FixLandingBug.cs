namespace Towerline.Game;

/// <summary>Keeps the speed that the hero hit the street with out of the start of his getting up.</summary>
public sealed class FixLandingBug : Behaviour
{
    const float HoldSeconds = 0.5f;

    public float fixLandTime = HoldSeconds;

    protected override void FrameStep()
    {
        StateMachine machine = Get<StateMachine>();
        if (!machine.IsIn(HeroStates.SquashedGetUp))
            fixLandTime = HoldSeconds;
        else if (Time.RunDown(ref fixLandTime))
            machine.SetFloat(HeroParameters.Speed, 0);
    }
}
