namespace Towerline.Game;

/// <summary>A clock in the world that shows the city's time.</summary>
public sealed class ClockFace : Behaviour
{
    public DayNightCycle clock = null!;

    protected override void FrameStep() => Get<WorldText>().Text = clock.Reading;
}
