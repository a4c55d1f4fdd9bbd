namespace Towerline.Game;

/// <summary>
/// The web drag: shoots a line at a criminal and reels his ragdoll in to a spot in front of the hero. In the air it
/// throws the hero up as well, to carry the fight on there.
/// </summary>
public sealed partial class WebDragMechanic : Behaviour
{
    const float Reach = 20, PullSpeed = 13, SetDownWithin = 1, ArrivedWithin = 0.2f, AirAnimationSeconds = 0.3f;

    public SceneObject secondaryGroundDetector = null!, dragEnemyDetector = null!;

    /// <summary>Where the ragdoll is pulled to, and the floor below that, where its owner gets up.</summary>
    public SceneObject dragSpot = null!, dragSpotFloor = null!;

    public SceneObject? enemyDetected, oldEnemyDetected;
    public bool dragged;
    public float dragDistance = 1, dragDistanceFloor = 1, enemyDistance;

    /// <summary>False once the ragdoll has arrived.</summary>
    public bool allowRagdoll = true;

    /// <summary>Ends every drag at once.</summary>
    public bool enemyPlaced;

    public SoundSource webSound = null!;
    public SoundClip[] webClips = [];
    public Renderer grappleDragMesh = null!;
    public float playingWebDragAirAnim;

    public bool IsGrounded => secondaryGroundDetector.Get<GroundDetection>().isGrounded;

    /// <summary>The criminal whom a drag or a sky attack would go for.</summary>
    public EnemyAI? Target => Criminal(Detector.enemyDetected);

    DragEnemyDetection Detector => dragEnemyDetector.Get<DragEnemyDetection>();

    FightMechanics Fight => Get<FightMechanics>();

    PlayerController Controller => Get<PlayerController>();

    StateMachine Machine => Get<StateMachine>();

    protected override void StartStep() => RememberLineAtRest();

    protected override void FrameStep()
    {
        WebDragAnimations();
        DetectingEnemy();
        AimLine();
    }

    protected override void LateStep()
    {
        SkyAttack();
        if (draggingEnemy)
            ropeDragPos.Rotation = dragSpot.LocalRotation;
    }

    static EnemyAI? Criminal(SceneObject? criminal) => criminal.Exists() ? criminal.Get<EnemyAI>() : null;

    void WebDragAnimations()
    {
        bool onGround = Machine.IsIn(HeroStates.WebDragGround);
        bool hauling = onGround || Machine.IsIn(HeroStates.WebDragAir);
        Fight.allowFighting = Get<DefendMechanic>().allowDefending = Get<WebMechanics>().Allow_Movement_6 = !hauling;
        grappleDragMesh.Enabled = hauling;
        ropeDragMesh.Active = hauling && Target is not null;

        // With nobody to aim at, the shot still goes where the last one was: not at all if he was out of reach.
        if (hauling)
            StandAndHaul();
        else if (Input.Pressed(Buttons.RopeDrag) && enemyDistance < Reach)
            Shoot();
        if (!onGround && Time.RunDown(ref playingWebDragAirAnim))
            Machine.Play(HeroStates.WebDragAir);
    }

    void StandAndHaul()
    {
        Controller.movement.SetAllSpeeds(0);
        if (Target is { } target)
            Owner.TurnTo(target.Owner);
    }

    void Shoot()
    {
        webSound.PlayOneOf(webClips);
        if (IsGrounded)
            Machine.Play(HeroStates.WebDragGround);
        else
            playingWebDragAirAnim = AirAnimationSeconds;
        Get<GetUpMechanic>().fallTime = 0;
        if (Target is null)
            return;

        dragged = Get<WebMechanics>().webDragged = true;
        if (!IsGrounded)
            (Fight.skyFightTime, Controller.webDragJump) = (FightMechanics.AirFightSecondsAfterDrag, true);
    }

    void DetectingEnemy()
    {
        oldEnemyDetected = Detector.oldEnemyDetected;
        bool wasDragged = dragged;
        enemyDetected = wasDragged ? Detector.enemyDetected : null;
        if (Criminal(enemyDetected) is { dead: false } victim)
            Pull(victim);
        if (wasDragged)
            DropPreviousVictim();
        dragged &= !enemyPlaced;

        if (Criminal(enemyDetected) is not { } current)
            (dragged, allowRagdoll, dragDistance) = (false, true, 1);
        else if (current.dead)
            enemyDetected = null;
        if (Target is { } target)
            enemyDistance = Vector3.Distance(Owner.Position, target.Owner.Position);
    }

    void Pull(EnemyAI victim)
    {
        // One frame after he has arrived he is let up, and the drag is over.
        victim.isRagdoll = dragged = allowRagdoll;
        if (victim.RagdollBody is not { } body)
            return;
        SceneObject hips = body.Owner;
        dragDistanceFloor = Vector3.Distance(hips.Position, dragSpotFloor.Position);
        dragDistance = Vector3.Distance(hips.Position, dragSpot.Position);
        if (dragDistanceFloor < ArrivedWithin)
        {
            allowRagdoll = false;
            return;
        }
        body.IsKinematic = true;
        hips.LookAt(dragSpot.Position);
        hips.Position = dragDistance < SetDownWithin
            ? dragSpotFloor.Position
            : hips.Position.MoveTowards(dragSpot.Position, PullSpeed * Time.Delta);
    }

    void DropPreviousVictim()
    {
        if (oldEnemyDetected == enemyDetected
            || Criminal(oldEnemyDetected) is not { dead: false, RagdollBody: { } body })
            return;
        body.IsKinematic = false;
        oldEnemyDetected = null;
    }
}
