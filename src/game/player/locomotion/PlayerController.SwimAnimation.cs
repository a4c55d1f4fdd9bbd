namespace Towerline.Game;

// A stroke plays one pull and then blends into the swimming loop; letting go blends back to treading water.
public sealed partial class PlayerController
{
    const float Treading = 0, Pulling = 1, SwimmingOn = 2;

    float swimState;
    bool heldSwimButtonOnEnter, donePulling;

    void AnimateSwimmer()
    {
        if (animator is null)
            return;
        animator.Play(HeroStates.Swimming);
        if (!Strokes)
        {
            animator.Speed = 1;
            donePulling = false;
            Ease(ref swimState, Treading, 6);
        }
        else if (outOfWaterTimer > 0)
        {
            AnimateStroke(animator);
        }
        animator.SetFloat(HeroParameters.SwimState, swimState);
    }

    void AnimateStroke(StateMachine machine)
    {
        if (Take(ref heldSwimButtonOnEnter))
        {
            (swimState, donePulling) = (SwimmingOn, true);
            machine.Play(HeroStates.Swimming, from: 1);
        }

        // A stroke that comes while the loop is still fading out waits, almost still, for the blend to reach the pull.
        if (!donePulling && swimState >= Pulling)
            Ease(ref swimState, Pulling, 8);
        if (!donePulling && swimState < Pulling + 0.1f)
        {
            (swimState, donePulling) = (MathF.Max(swimState, Pulling), true);
            machine.Play(HeroStates.Swimming, from: 0);
        }
        machine.Speed = donePulling ? 1 : 0.1f;
        if (donePulling && machine.Passes >= 1)
            Ease(ref swimState, SwimmingOn, 6);
    }

    void HandAnimationBackToLand()
    {
        if (outOfWaterTimer >= 1 || animator?.StateName is not (HeroStates.Swimming or HeroStates.Falling))
            return;
        if (grounded.currentlyGrounded)
            FadeToMovement(0.0075f);
        else if (!currentlyOnWall && !currentlyClimbingWall)
            animator.CrossFade(HeroStates.Falling, 0.0075f);
        animator.Speed = 1;
    }
}
