/*
 * Numbers the attacks with two counters: attackPressesRemembered is how many are asked for,
 * currentAttackNumber how many have been played. In a step, Attacks measures the combo, picks
 * ground, air or crouch, buffers the press and serves it through Attack. Where presses are
 * remembered, Attack only counts them and Attacks plays what is owed once the wait is over;
 * otherwise Attack plays at once. CrouchAttack reaches Attack by conditions of its own. Both
 * counters at totalAttackNumber mean that the combo is closed.
 */
namespace Towerline.Game;

// Counts presses into combos and animates them. Hits and damage belong to FightMechanics.
public sealed partial class PlayerController
{
    const int GroundAttackState = 0, AirAttackState = 1, CrouchAttackState = 2;
    const float AttackBufferTime = 0.2f;

    /// <summary>0 on the ground, 1 in the air, 2 crouching.</summary>
    public int attackState;

    public int currentAttackNumber, totalAttackNumber;

    /// <summary>The time since the last attack.</summary>
    public float attackTimer;

    /// <summary>A one-step pulse after a crouch attack.</summary>
    public bool attackFinished, attackFinishedLastUpdate;

    int attackPressesRemembered;
    float attackPressedTimer, waitingBetweenAttacksTimerGround, waitingBetweenAttacksTimerAir;
    bool attackPressed, attackButtonPressed, canAttack, attackedInMidAir;

    bool AttacksInAir => attackState == AirAttackState;

    bool RemembersPresses => AttacksInAir
        ? rememberAttackButtonPressesAir
        : attackState == GroundAttackState && rememberAttackButtonPressesGround;

    /// <summary>
    /// Zero or less lets no combo go on: Attack begins again at the first, and the timeout in
    /// Attacks is off. A crouch gets 0.
    /// </summary>
    float ComboTimeLimit =>
        AttacksInAir ? comboTimeLimitAir : attackState == GroundAttackState ? comboTimeLimitGround : 0;

    bool HasWaitedToAttack => AttacksInAir
        ? HasWaited(attacking.air.waitingBeforeAttackingAgain, waitingBetweenAttacksTimerAir)
        : HasWaited(attacking.ground.waitingBeforeAttackingAgain, waitingBetweenAttacksTimerGround);

    bool HasWaited(Attacking.WaitingBeforeAttackingAgain wait, float timer) =>
        timer > wait.waitingTime && !(wait.waitForAnimationToFinish && animator?.IsIn(HeroStates.Attack) == true);

    /// <summary>
    /// Both timers start at their limit, and HasWaited compares strictly, so the first attack needs
    /// one more Tick rather than a full wait.
    /// </summary>
    void StartAttackTimers()
    {
        waitingBetweenAttacksTimerGround = attacking.ground.waitingBeforeAttackingAgain.waitingTime;
        waitingBetweenAttacksTimerAir = attacking.air.waitingBeforeAttackingAgain.waitingTime;
    }

    void Attacks()
    {
        // This still sees the state of the step before, so after an air attack the combo is closed
        // one step after the landing.
        MeasureCombo();
        ChooseAttackState();
        // While the key is held, this method leaves the buffer, the timers and the animator's
        // values as they are.
        if (CrouchKeyHeld && movement.crouching.allowCrouching)
            return;

        BufferAttackPress();
        ServeAttackPress();
        // Plays one owed attack per wait: with 3 remembered and 1 played, the second comes now and
        // the third only after the timers, zeroed by PlayAttack, have run again.
        if (RemembersPresses && HasWaitedToAttack && currentAttackNumber != attackPressesRemembered)
            PlayAttack();

        attackTimer += Tick;
        waitingBetweenAttacksTimerGround += Tick;
        waitingBetweenAttacksTimerAir += Tick;
        if (ComboTimeLimit > 0 && attackTimer > ComboTimeLimit)
            CloseCombo();
        animator?.SetFloat(HeroParameters.AttackState, attackState);
        animator?.SetFloat(HeroParameters.AttackNumber, currentAttackNumber);
    }

    void MeasureCombo()
    {
        totalAttackNumber = attacking.ground.numberAndStrengthOfAttacks.Length;
        if (totalAttackNumber == 0)
            return;
        if (attackState != GroundAttackState)
            totalAttackNumber = attacking.air.numberAndStrengthOfMidAirAttacks.Length;
        else if (Take(ref attackedInMidAir))
            CloseCombo();
    }

    /// <summary>
    /// With a total of 3 both counters become 3, so nothing is owed; the next press served after
    /// the wait sets them to 0 and leads to attack 1.
    /// </summary>
    void CloseCombo() => currentAttackNumber = attackPressesRemembered = totalAttackNumber;

    /// <summary>The first attack after taking off or landing does not have to wait.</summary>
    void ChooseAttackState()
    {
        int before = attackState;
        attackState = crouching ? CrouchAttackState
            : grounded.currentlyGrounded || IsHeldByWall ? GroundAttackState
            : AirAttackState;
        if (before == AirAttackState && attackState == GroundAttackState)
            waitingBetweenAttacksTimerGround = attacking.ground.waitingBeforeAttackingAgain.waitingTime;
        else if (before == GroundAttackState && attackState == AirAttackState)
            waitingBetweenAttacksTimerAir = attacking.air.waitingBeforeAttackingAgain.waitingTime;
    }

    void BufferAttackPress()
    {
        bool held = Input.Held(attacking.attackInputButton);
        attackPressedTimer += Tick;
        if (held && !attackButtonPressed)
            (attackPressedTimer, attackPressed, canAttack) = (0, true, true);
        else if (attackPressedTimer > AttackBufferTime)
            attackPressed = false;
        attackButtonPressed = held;
    }

    /// <summary>A buffered press is served once, as soon as the wait is over.</summary>
    void ServeAttackPress()
    {
        if (!attackPressed || IsHeldByWall || crouchCancelsAttack || crouching || !canCrouchToAction)
        {
            canAttack |= attackState == GroundAttackState;
            return;
        }
        bool airAttackIsSpent = AttacksInAir && attackedInMidAir && attacking.air.onlyAllowAttackOnceInMidAir;
        if (!canAttack || airAttackIsSpent || !(HasWaitedToAttack || RemembersPresses))
            return;
        Attack();
        attackedInMidAir |= AttacksInAir;
        // The press stays buffered for the rest of its 0.2 seconds, and without this it could be
        // served again.
        canAttack = false;
    }

    void Attack()
    {
        if (!crouching)
        {
            bool comboGoesOn = currentAttackNumber != totalAttackNumber && ComboTimeLimit > 0;
            // Where presses are remembered, a closed combo stays closed during the wait, so a
            // press after the last attack adds nothing until the wait is over.
            if (!comboGoesOn && (!RemembersPresses || HasWaitedToAttack))
                attackPressesRemembered = currentAttackNumber = 0;
            if (attackPressesRemembered < totalAttackNumber)
                attackPressesRemembered++;
            if (RemembersPresses)
                return;
        }
        PlayAttack();
    }

    void PlayAttack()
    {
        currentAttackNumber++;
        animator?.Play(HeroStates.Attack, from: 0);
        waitingBetweenAttacksTimerGround = waitingBetweenAttacksTimerAir = attackTimer = 0;
    }

    void CrouchAttack()
    {
        bool allowed = movement.crouching.allowCrouching, low = crouching || canCrouch;
        if (allowed && crouching && attackPressed && finishedCrouching && attacking.crouch.allowCrouchAttack
            && attackTimer > attacking.crouch.timeLimitBetweenCrouchAttacks)
        {
            crouchCancelsAttack = attackFinished = attackFinishedLastUpdate = false;
            animator?.SetFloat(HeroParameters.AttackState, CrouchAttackState);
            Attack();
        }
        // After an attack in call 1 the two flags hold this back in call 2; from call 3 it can be
        // set again, unless the button is pressed in that step.
        if (low && !Input.Pressed(attacking.attackInputButton) && attackFinishedLastUpdate)
            crouchCancelsAttack = true;
        if (!low || !allowed)
            crouchCancelsAttack = false;
        (attackFinishedLastUpdate, attackFinished) = (attackFinished, true);
    }
}
