namespace Towerline.Game;

public sealed partial class PlayerController
{
    /// <summary>False while an ability plays a state that the walk must not cut short.</summary>
    public bool allowMoveAnim = true;

    /// <summary>
    /// False tells the state machine that he is grounded even in the air, so it does not show a fall.
    /// </summary>
    public bool allowFallAnim = true;

    StateMachine? animator;

    void FadeToMovement(float seconds)
    {
        if (allowMoveAnim)
            animator?.CrossFade(HeroStates.Movement, seconds);
    }

    void AnimateGroundContact()
    {
        if (animator is null)
            return;
        bool onDryGround = grounded.currentlyGrounded && outOfWaterTimer > 0.2f;
        animator.SetBool(HeroParameters.Grounded, onDryGround || !allowFallAnim);
        if (!grounded.currentlyGrounded)
            return;

        bool wallJumpIsOver = animator.IsIn(HeroStates.WallJump) && animator.GetFloat(HeroParameters.WallState) == 0;
        if (wallJumpIsOver || IsFadingThroughAFall(animator))
            FadeToMovement(0);
        if (crouching && attackState != CrouchAttackState && !animator.IsIn(HeroStates.Attack))
            animator.Play(HeroStates.Crouching);
    }

    static bool IsFadingThroughAFall(StateMachine machine) =>
        machine.IsInTransition(HeroStates.Movement, HeroStates.Falling)
        || machine.IsInTransition(HeroStates.Falling, HeroStates.Movement)
        || machine.IsInTransition(HeroStates.Jump, HeroStates.Falling)
        || machine.IsInTransition(HeroStates.DoubleJump, HeroStates.Falling);
}
