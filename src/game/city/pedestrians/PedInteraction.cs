namespace Towerline.Game;

/// <summary>
/// A volume round the hero: walkers in it stop for a look at him, and run from a blow or a thrown star.
/// </summary>
public sealed class PedInteraction : Behaviour
{
    const float LookSeconds = 5;

    public SceneObject playerController = null!, Player_Apply_Damage = null!;

    /// <summary>The walker who is held.</summary>
    public SceneObject? Ped_Found;

    public float Look_Time = LookSeconds;
    public bool Ped_Looking, Set_Idle, Playing_Idle = true;

    /// <summary>A walker has stopped for him and has not left the volume yet.</summary>
    public bool Ped_Available;

    bool HeroIsGrounded =>
        playerController.Get<WebMechanics>().Secondary_Ground_Detector.Get<GroundDetection>().isGrounded;

    bool HeroHitsSomeone => Player_Apply_Damage.Get<PlayerAttack>()
        is { touchingPed: true } and ({ meleeAttacking: true } or { swordFighting: true });

    protected override void TriggerStay(Shape other)
    {
        if (other.Walker is not { } walker || !HeroIsGrounded)
            return;
        if (!walker.Done_Looking)
            Hold(walker);
        else if (HeroHitsSomeone)
            Terrify(walker);
        if (playerController.Get<StateMachine>().StateName == HeroStates.ThrowStar)
            Terrify(walker);
    }

    protected override void TriggerExit(Shape other)
    {
        if (other.Walker is not { } leaving)
            return;
        if (Ped_Found.Exists())
            Release(Ped_Found.Get<PedestrianAI>());

        // Of two who stopped only one is the found one; the other must not stand there for ever.
        if (!leaving.Walking)
            Release(leaving);
        Ped_Available = false;
    }

    protected override void FrameStep()
    {
        // Another's panic can carry off the one who is held.
        if (!Ped_Found.Exists() || Ped_Found.Get<PedestrianAI>() is not { Walking: false } walker)
        {
            Forget();
            (Playing_Idle, Set_Idle, Look_Time) = (false, false, LookSeconds);
            return;
        }
        if (Once(ref Set_Idle))
            Playing_Idle = true;
        if (!Time.RunDown(ref Look_Time))
        {
            Release(walker);
        }
        else if (HeroHitsSomeone)
        {
            walker.RunOff();
            Forget();
        }
        else if (Ped_Looking)
        {
            walker.Owner.TurnTo(playerController);
        }
    }

    void Hold(PedestrianAI walker)
    {
        (Ped_Found, Ped_Looking, Ped_Available, walker.Walking) = (walker.Owner, true, true, false);
        if (Playing_Idle)
            walker.Ped_Model.Play(PedestrianClips.Idle);
    }

    void Release(PedestrianAI walker)
    {
        walker.GoOn();
        if (!walker.Terrified)
            walker.Set_Anim = false;
        Forget();
    }

    void Terrify(PedestrianAI walker)
    {
        walker.Terrified = true;
        Forget();
    }

    void Forget() => (Ped_Found, Ped_Looking) = (null, false);
}
