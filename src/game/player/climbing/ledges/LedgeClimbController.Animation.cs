/*
 * Turns the ledge state that other methods keep, such as grabbedOn, pullingUp and switching, into
 * parameters and playback for the state machine. Animate looks the machine up at each call and
 * passes it through the steps in a fixed order, where a later step may override the speed an
 * earlier one set. Flags keep the turn, the climb over and the jump from restarting their clips at
 * each call. Movement is affected in one place: AnimateShimmy zeroes movementSpeed at a blocked
 * side.
 */
using static Towerline.Game.HeroParameters;

namespace Towerline.Game;

// One state plays everything on a ledge. "ledgeState" picks the kind of move; "ledgeSpeed" is 1 for a shimmy and 2 for
// a leap, negative to the left.
public sealed partial class LedgeClimbController
{
    const float Hanging = 0, TurningRight = 1, TurningLeft = 2, ClimbingOver = 3;

    StateMachine? animator;

    /// <summary>The state that he returns to.</summary>
    string? entryAnimation;

    /// <summary>The turn-back's last pose is held until he first shimmies.</summary>
    bool turnedBackToLedge;

    bool animatePullingUp, animateLedgeJump, grabbedOnLastUpdate;

    void Animate()
    {
        animator = Find<StateMachine>();
        if (animator is { } machine)
        {
            AnimateTurnBack(machine);
            if (switching)
                machine.Speed = 0.75f * SwitchRate;
            if (grabbedOn && !turnedBackToLedge)
                AnimateHanging(machine);
            else
                machine.SetBool(OnLedge, false);
            AnimateClimbingOver(machine);
            AnimateLedgeJump(machine);
            ReturnFromLedge(machine);
        }
        // ClimbingOverLedge clears grabbedOn as a climb starts, so the old value is carried along
        // until pullingUp ends. AnimateClimbingOver reads it before this line to tell a climb from
        // hanging from one off the ground.
        grabbedOnLastUpdate = grabbedOn || (pullingUp && grabbedOnLastUpdate);
    }

    static void Restart(StateMachine machine, string parameter, float value)
    {
        machine.SetFloat(parameter, value);
        machine.Play(HeroStates.LedgeMovement, from: 0);
    }

    void AnimateTurnBack(StateMachine machine)
    {
        if (turnBack && walkingOffLedgeDetectors.allowGrabbingBackOnToLedges && nonJumpTurnAround
            && Once(ref turnedBackToLedge))
            Restart(machine, LedgeState, angleBetweenPlayerAndTurnBackWall < 90 ? TurningRight : TurningLeft);
        turnedBackToLedge &= IsTurningBack || HorizontalAxis == 0;
    }

    void AnimateHanging(StateMachine machine)
    {
        if (!IsSideScrolling)
            machine.SetBool(OnLedge, true);
        if (!switchJumping)
        {
            machine.SetFloat(LedgeAngle, ledgeAngle);
            if (HorizontalAxis != 0 && movingDetectors.moveSpeed > 0 && !IsSideScrolling)
            {
                AnimateShimmy(machine, HorizontalAxis > 0 ? right : left);
            }
            else
            {
                machine.Speed = 1;
                // A leap keeps its 2 or -2 even when the stick is let go.
                if (!switching)
                    machine.SetFloat(LedgeSpeed, 0);
            }
        }
        if (!pullingUp && !turnBack && !machine.IsIn(HeroStates.LedgeMovement))
            Restart(machine, LedgeSpeed, 0);
    }

    void AnimateShimmy(StateMachine machine, LedgeSide side)
    {
        float pace = Burst.Pace(movingDetectors.moveSpeed, movingDetectors.burstLength);
        float shown = machine.GetFloat(LedgeSpeed);
        machine.Speed = pace;
        if (switching)
        {
            if (shown == 2 * side.Sign)
                return;
            machine.Speed = 0.75f * SwitchRate;
            Restart(machine, LedgeSpeed, 2 * side.Sign);
        }
        else if (side.open && !side.stuck)
        {
            // From rest to the right, shown is 0 and the clip starts with 1. After that the two
            // match, and it restarts only when movementSpeed is below Burst.Margin.
            if (shown != side.Sign || movementSpeed < Burst.Margin)
                Restart(machine, LedgeSpeed, side.Sign);
        }
        else
        {
            machine.Speed = 1;
            // Holds at the first blocked step; the blend below then moves the value off the sign,
            // from 1 to 0.76 at pace 1 and a Delta of 0.02.
            if (shown == side.Sign)
                movementSpeed = 0;
            machine.SetFloat(LedgeSpeed, Maths.Lerp(shown, 0, 12 * pace * Time.Delta));
        }
    }

    void AnimateClimbingOver(StateMachine machine)
    {
        if (pullingUp)
        {
            bool alreadyShown = machine.GetFloat(LedgeState) == ClimbingOver && machine.IsIn(HeroStates.LedgeMovement);
            if (alreadyShown || !Once(ref animatePullingUp))
                return;
            // With a pullUpSpeed of 4 the rate is 1 from the ground, and 1.1 from hanging if
            // onLedgeHeight2 is 1.9; ClimbingOverLedge cuts its time limit by the same share.
            machine.Speed = climbingDetectors.pullUpSpeed * 0.25f * (grabbedOnLastUpdate ? 1 + onLedgeHeight2 / 19 : 1);
            Restart(machine, LedgeState, ClimbingOver);
            return;
        }
        turnedBackToLedge &= grabbedOn || turnBack;
        if (!Take(ref animatePullingUp))
            return;

        // However little of the clip a low ledge took, he does not walk on in the rest of it.
        machine.Speed = 1;
        machine.SetFloat(LedgeState, Hanging);
        if (grabbedOn)
            Restart(machine, LedgeSpeed, 0);
    }

    void AnimateLedgeJump(StateMachine machine)
    {
        // Take stands last so that the flag is spent only when the clip is really played.
        if (inAirFromJumpingOffLedge && !machine.IsIn(HeroStates.LedgeJump) && Take(ref animateLedgeJump))
            machine.Play(HeroStates.LedgeJump, from: 0);
        animateLedgeJump |= !inAirFromJumpingOffLedge || Grounded;
    }

    void ReturnFromLedge(StateMachine machine)
    {
        if (pullingUp || IsTurningBack || getOn)
            return;
        // OnLedge is off while the turn-back's pose is held, so LedgeState keeps the turn until
        // AnimateHanging switches OnLedge on.
        if (machine.GetBool(OnLedge))
            machine.SetFloat(LedgeState, Hanging);
        if (!grabbedOn && machine.IsIn(HeroStates.LedgeMovement) && entryAnimation is not null)
            machine.Play(entryAnimation, from: 0);
    }
}
