namespace Towerline.Content;

/// <summary>The methods that figures' clips call.</summary>
static class MotionEvents
{
    public const string Step = "Step_Sound";
    public const string RunStep = "RunStepSound";
    public const string WebMove = "Web_Move";
}
