namespace Towerline.Engine;

/// <summary>A world's time.</summary>
public sealed class Clock
{
    public const float PhysicsStepSeconds = 0.02f;

    /// <summary>The most that one frame advances the world, so a stall does not snowball into more stalls.</summary>
    public const float LongestFrameSeconds = 0.2f;

    // Frame lengths arrive rounded; without the slack, 50 frames a second would now and then miss a step.
    const double Slack = 1e-6;

    float frameSeconds;
    double owedToPhysics;

    /// <summary>1 runs the game; 0 stops physics steps, scaled time and timed routines.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>
    /// The frame time: scaled seconds since the last frame, or the step length inside a physics step.
    /// </summary>
    public float Delta => InPhysicsStep ? PhysicsStepSeconds : frameSeconds;

    /// <summary>Seconds since the last frame, whatever the time scale.</summary>
    public float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since the world began.</summary>
    public double Now { get; private set; }

    public long Frame { get; private set; }

    public bool InPhysicsStep { get; internal set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public float StepFraction => Maths.Clamp01((float)(owedToPhysics / PhysicsStepSeconds));

    /// <summary>Counts a timer down by the frame time while it is above 0, and says whether it was.</summary>
    public bool RunDown(ref float seconds)
    {
        if (seconds <= 0)
            return false;
        seconds -= Delta;
        return true;
    }

    internal void BeginFrame(float seconds, bool held)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrameSeconds);
        frameSeconds = held ? 0 : UnscaledDelta * Scale;
        Now += frameSeconds;
        owedToPhysics += frameSeconds;
        Frame++;
    }

    internal bool TakePhysicsStep()
    {
        if (Scale == 0 || owedToPhysics + Slack < PhysicsStepSeconds)
            return false;
        owedToPhysics -= PhysicsStepSeconds;
        return true;
    }
}
