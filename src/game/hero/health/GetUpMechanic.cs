/*
 * DetectFall times the hero's unsupported time in the air and, once he has landed from too long a
 * fall, sets squashed. SquashedMechanic runs before it and so answers on the next frame: it deals
 * the damage once, freezes the hero and starts the SquashedTime routine. That routine ends by
 * clearing squashed, which gives the controls back and readies the one-shot flags for another
 * fall.
 */
namespace Towerline.Game;

/// <summary>Times the hero's free fall. One that lasts too long leaves him flat on the street, hurt or dead.</summary>
public sealed class GetUpMechanic : Behaviour
{
    const float SafeFallSeconds = 4, SquashDelay = 0.05f, LyingSeconds = 2, RisingSeconds = 3.5f;

    /// <summary>
    /// Indexed by heightIntensity - 1. The last entry equals PlayerStatus.Full, so the worst fall
    /// kills even a hero in full health.
    /// </summary>
    static readonly float[] DamageByIntensity = [40, 50, 80, 100];

    public GroundDetection secondaryGroundDetector = null!;
    public SoundSource squashedSound = null!, boneCrackSound = null!;
    public float fallTime, startSquash = SquashDelay;
    public bool squashReady, squashed;

    /// <summary>How bad the fall was, 1 to 4.</summary>
    public int heightIntensity = 1;

    public bool freezePlayer, unFreezePlayer, playDeadAnim, damagePlayer, doubleJumpFall;
    public TimedRoutine? startSquashedTime;

    StateMachine Machine => Get<StateMachine>();

    /// <summary>Off the ground, but not falling. With the controller off, something else has hold of him.</summary>
    bool IsSupported => Get<WebMechanics>() is { Webbing: true } or { Web_Zipped: true }
        || Machine.StateName is HeroStates.SideRunLeft or HeroStates.SideRunRight
        || Get<PropSwingMechanics>().Prop_Swinging
        || Get<PlayerController>() is { currentlyClimbingWall: true } or { currentlyOnWall: true } or { inWater: true }
            or { Enabled: false };

    protected override void FrameStep()
    {
        SquashedMechanic();
        DetectFall();
    }

    void SquashedMechanic()
    {
        // Must be asked on squashed frames too, before the return, or the end of the squash would
        // not show as a change.
        if (Rises(!squashed, ref unFreezePlayer))
        {
            Get<FreezePlayer>().playerFrozen = damagePlayer = freezePlayer = false;
            startSquashedTime?.Stop();
        }
        if (!squashed)
            return;

        if (Once(ref damagePlayer))
            HitTheGround();
        if (Get<PlayerStatus>().dead)
        {
            // PlayerStatus sets dead in its own step, so the getting up may have begun already.
            // With the routine stopped squashed stays true, which keeps PlayerStatus from swapping
            // in the ragdoll.
            startSquashedTime?.Stop();
            if (Once(ref playDeadAnim))
                Machine.Play(HeroStates.Squashed);
        }
        else if (Once(ref freezePlayer))
        {
            startSquashedTime = StartRoutine(SquashedTime());
        }
    }

    void HitTheGround()
    {
        squashedSound.Play();
        if (heightIntensity == DamageByIntensity.Length)
            boneCrackSound.Play();
        Get<FreezePlayer>().playerFrozen = true;
        Get<PlayerStatus>().health -= DamageByIntensity[heightIntensity - 1];
        Machine.SetFloat(HeroParameters.Speed, 0);
    }

    IEnumerable<float> SquashedTime()
    {
        Machine.Play(HeroStates.Squashed);
        yield return LyingSeconds;
        Machine.Play(HeroStates.SquashedGetUp);
        yield return RisingSeconds;
        squashed = false;
    }

    void DetectFall()
    {
        if (Rises(Get<WebMechanics>().Double_Jumped, ref doubleJumpFall) || IsSupported)
            (fallTime, squashReady) = (0, false);
        if (secondaryGroundDetector.isGrounded)
        {
            // The ground must hold him for SquashDelay, which is refilled in the air. fallTime is
            // zeroed on the first contact, so squashReady and heightIntensity carry the result
            // over the wait.
            if (squashReady && !Time.RunDown(ref startSquash))
                (squashed, squashReady) = (true, false);
            fallTime = 0;
            return;
        }
        fallTime += Time.Delta;
        startSquash = SquashDelay;
        if (fallTime <= SafeFallSeconds)
            return;
        squashReady = true;
        // A fall of 4.2 s gives 1 and costs 40 health; one of 6 s gives 3 and costs 80.
        heightIntensity = fallTime switch { <= 4.5f => 1, <= 5.5f => 2, <= 6.5f => 3, _ => 4 };
    }
}
