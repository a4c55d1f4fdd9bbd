using static Towerline.Game.ClimbMeasures;

namespace Towerline.Game;

/// <summary>
/// Hangs the hero from edges that he cannot climb up to: he catches them, shimmies along them and round their
/// corners, leaps their gaps and climbs over. For that long it switches the controller off and moves him itself.
/// This file is the order of its steps; each concern has a file of its own.
/// </summary>
public sealed partial class LedgeClimbController : Behaviour
{
    /// <summary>What a timer gains in each physics step.</summary>
    const float Tick = 0.02f;

    readonly LedgeSide left = new(-1), right = new(1);
    readonly ScriptHandOff handOff = new("grab");

    PlayerController? controller;
    Vector3 directionVector;

    /// <summary>He is hanging, turning back to hang, or climbing over.</summary>
    public bool HoldsHim => grabbedOn || IsTurningBack || pullingUp;

    float HorizontalAxis => Input.Axis(InputNames.Horizontal);

    bool Grounded => currentStatesOfVariables.grounded;

    /// <summary>A swing, a leap off a wall or his death has him, and no ledge may take him from it.</summary>
    bool IsHeldByAnother => BodyIsSwitchedOff || (controller is { Enabled: false } && !handOff.HandedOver);

    protected override void StartStep()
    {
        ChooseBody();
        entryAnimation = Find<StateMachine>()?.StateName;
    }

    protected override void FrameStep()
    {
        ChooseBody();
        DetachingFromMovingPlatform();
    }

    protected override void PhysicsStep()
    {
        noCollisionTimer++;
        MeasureDetectors();
        if (IsHeldByAnother)
        {
            GiveWay();
            return;
        }

        ReportStatus();
        DetectLedge();
        DetectGround();
        ReadStick();
        WalkOffLedge();
        GrabAfterTurningBack();
        FlyOffLedge();
        SuspendRigidBodyGravity();
        FeelAlongLedge();
        LedgeGrabbingAxisDetection();
        DropOffLedge();
        PushOffLedge();
        GetLedgeSwitchInfo();
        if (grabbedOn)
            Hang();
        ClimbingOverLedge();
        EnableAndDisableScripts();
        CheckIfStuck();
        Animate();
        SwitchingLedges();
    }

    protected override void LateStep() => trimAxes = axes;

    /// <summary>What he saw before a climb or a swim says nothing about where he is after it.</summary>
    protected override void OnDisabled() => Abandon();

    void ReadStick()
    {
        directionVector = Input.Stick.LimitedTo(1);
        if (!grabbedOn && !pullingUp && !turnBack)
            axisBeforeGrab = directionVector.Length();
    }

    void EnableAndDisableScripts()
    {
        bool flying = inAirFromJumpingOffLedge && walkingOffLedgeDetectors.disableScriptsWhileJumping;
        handOff.Follow(Owner, HoldsHim || flying, scriptsToDisableOnGrab, scriptsToEnableOnGrab);
    }

    /// <summary>
    /// Whoever takes him off a ledge has switched the controller off too, and will switch it on again.
    /// </summary>
    void GiveWay()
    {
        bool takenFromLedge = handOff.HandedOver;
        Abandon();
        if (takenFromLedge)
            controller?.Enabled = false;
    }

    void Abandon()
    {
        if (HoldsHim)
            LetGo(pushOff: false);
        EndLedgeJump();
        EnableAndDisableScripts();
        getOn = climbable = climbPossible = currentStatesOfVariables.currentlyOnLedge = false;
        canGrabBackOn = true;
        jumpedOffTimer = PushOffSeconds;
    }
}
