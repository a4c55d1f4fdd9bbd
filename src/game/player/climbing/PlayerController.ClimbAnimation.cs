/*
 * Turns the state of a climb into animator parameters, fades and playback speed. AnimatingClimbing
 * runs the sequence: a pull-up takes it over alone, otherwise the climbing state is entered or
 * left and then the strokes are timed. Stroke stores each direction before ShowClimbingSpeeds
 * eases the parameters towards it, so that order matters.
 */
using static Towerline.Game.HeroParameters;

namespace Towerline.Game;

// "climbState" picks the motion: 0 pulls up, 1 climbs up or down, and towards 2 he climbs sideways.
public sealed partial class PlayerController
{
    /// <summary>False while there is nothing climbable near him.</summary>
    public bool Climb_Anim_Enabled = true;

    /// <summary>The way that the present stroke goes along each axis: 1, -1, or 0 before the first.</summary>
    float horizontalClimbSpeed, verticalClimbSpeed;

    /// <summary>The arm that leads the present stroke: 1 or 2.</summary>
    float arm;

    /// <summary>
    /// Set as a pull-up starts, so that it starts once, and taken back on the first call after it,
    /// which restores normal playback speed.
    /// </summary>
    bool animatePullingUp;

    /// <summary>
    /// At a reached side only a push away from it counts, so with the stick centred there he is not
    /// free, although PushesIntoSide is false as well.
    /// </summary>
    bool IsFreeSideways => !stopAtSides2
        || ((!reachedRightPoint || HorizontalAxis < 0) && (!reachedLeftPoint || HorizontalAxis > 0));

    void FadeToClimbing(float seconds = 0, float? from = null)
    {
        if (Climb_Anim_Enabled)
            animator?.CrossFade(HeroStates.Climbing, seconds, from);
    }

    /// <summary>
    /// Closes a share of the gap per call: at rate 15 and a delta of 0.02 s that is 0.3, so a
    /// parameter at 0 goes to 0.3 on its way to 1.
    /// </summary>
    void EaseParameter(StateMachine machine, string name, float target, float rate = 15) =>
        machine.SetFloat(name, Maths.Lerp(machine.GetFloat(name), target, Time.Delta * rate));

    void AnimatingClimbing()
    {
        if (animator is not { } machine)
            return;
        if (pullingUp)
        {
            AnimatePullUp(machine);
            return;
        }
        EnterOrLeaveClimbingState(machine);
        bool moves = currentlyClimbingWall && climbMovementSpeed2 > 0;
        AnimateStrokes(machine, moves);
        EaseParameter(machine, ArmToClimbWith, arm);
        if (moves)
        {
            ShowClimbingSpeeds(machine);
        }
        else
        {
            // Cuts short the easing just done in AnimateStrokes, so no stroke lingers.
            machine.SetFloat(ClimbSpeedVertical, 0);
            machine.SetFloat(ClimbSpeedHorizontal, 0);
        }
        if (Take(ref animatePullingUp))
            machine.Speed = 1;
    }

    void EnterOrLeaveClimbingState(StateMachine machine)
    {
        if (!IsClimbingOrTurningBack)
        {
            // ClimbState has to be read here, before it is cleared below.
            bool hasLetGo = (grounded.currentlyGrounded && machine.GetFloat(ClimbState) != 0)
                || machine.IsIn(HeroStates.Climbing);
            if (hasLetGo && !inMidAirFromJump)
                FadeToMovement(0);
            machine.SetFloat(ClimbState, 0);
        }
        else if (machine.GetFloat(ClimbState) < 1)
        {
            FadeToClimbing(from: 0);
            machine.SetFloat(ClimbState, 1);
        }
        if (!currentlyClimbingWall)
            return;

        // Half a push gives 1.5. At a side that stops him the value eases back to 1.
        if (MayClimbSideways && IsFreeSideways)
            machine.SetFloat(ClimbState, MathF.Abs(HorizontalAxis) + 1);
        else if (MayClimbSideways)
            EaseParameter(machine, ClimbState, 1, rate: 8);
        FadeToClimbing();
    }

    void AnimateStrokes(StateMachine machine, bool moves)
    {
        if (moves && HorizontalAxis != 0 && !PushesIntoSide)
            Stroke(machine, ref horizontalClimbSpeed, MathF.Sign(HorizontalAxis));
        else
            EaseParameter(machine, ClimbSpeedHorizontal, 0);

        // Only vertical strokes change arms: from the initial 0 the lead goes to 1, then 2, then
        // 1.
        if (!moves || PushesAgainstEnd || verticalMoveAxis == 0 || (verticalMoveAxis < 0 && !downCanBePressed))
            EaseParameter(machine, ClimbSpeedVertical, 0);
        else if (Stroke(machine, ref verticalClimbSpeed, MathF.Sign(verticalMoveAxis)))
            arm = arm == 1 ? 2 : 1;
    }

    /// <summary>Starts the clip afresh for a new burst or a new direction, and says whether it did.</summary>
    bool Stroke(StateMachine machine, ref float direction, float newDirection)
    {
        machine.Speed = Burst.Pace(climbMovementSpeed2, burstLength);
        // Below the margin a burst is at its low turning point. Without bursts the speed is
        // constant, so a change of direction is what restarts the clip.
        bool begins = direction != newDirection || climbingMovement < Burst.Margin;
        if (begins)
            FadeToClimbing(0.5f, from: 0);
        direction = newDirection;
        return begins;
    }

    void ShowClimbingSpeeds(StateMachine machine)
    {
        if (verticalMoveAxis != 0 && climbVertically2 && climbedUpAlready && !PushesAgainstEnd)
            EaseParameter(machine, ClimbSpeedVertical, verticalClimbSpeed);
        if (HorizontalAxis != 0 && MayClimbSideways && IsFreeSideways)
            EaseParameter(machine, ClimbSpeedHorizontal, horizontalClimbSpeed);
    }

    void AnimatePullUp(StateMachine machine)
    {
        if ((machine.GetFloat(ClimbState) == 0 && machine.IsIn(HeroStates.Climbing)) || !Once(ref animatePullingUp))
            return;
        // A pull-up speed of 4 plays at 1.
        machine.Speed = (onWallLastUpdate ? MathF.Abs(pullUpSpeed) : pullUpSpeed) * 0.25f;
        machine.SetFloat(ClimbState, 0);
        FadeToClimbing(from: 0);
    }
}
