namespace Towerline.Game;

// He runs at a distant hero. Nearer, he goes through drawn phases of charging, circling and backing off, with a pause
// after each. While the hero is in the air he stands and waits.
public sealed partial class EnemyAI
{
    const float Speed = 5, Shuffle = 0.15f, KnockBack = 0.4f, ArrivalHop = 2;
    const float ChargeBeyond = 10, GunmanDistance = 5;
    const float FullGravity = 20, LightGravity = 7, FloatingGravity = 1;

    /// <summary>Each phase's direction, and the whole seconds that its length is drawn from.</summary>
    static readonly (float X, float Z, int Shortest, int Below)[] Phases =
        [(0, 1, 4, 8), (Shuffle, 0, 2, 4), (-Shuffle, 0, 2, 4), (0, -Shuffle, 1, 3), (0, 1, 4, 8)];

    public CharacterCapsule controller = null!;

    /// <summary>His velocity while he moves by himself, and while he does not.</summary>
    public Vector3 movDir, movDir2;

    public float gravity = FullGravity, beginGravityTime;
    public bool beginGravity;
    public bool allowAIMovement = true, moveForward;

    /// <summary>Closed by an attack, and by an injury.</summary>
    public bool allowMove = true, allowMove2 = true;

    public bool lookAtPlayer = true, allowPlayerLookAt = true;
    public float playerDistance;
    public EnemyTouch enemyTouchScript = null!;

    public int whichDirection;
    public float runTowardsPlayerTime, idleDirTime;
    public bool setDirection, setIdleDirTime, setMoveDirection;

    /// <summary>The direction that he has chosen: to his right, and ahead.</summary>
    public float xMove, zMove;

    /// <summary>Where the hero hangs during a sky attack.</summary>
    public SceneObject playerAirSpot = null!;

    /// <summary>Seconds for which he does not turn, since the hero who hangs on him would turn with him.</summary>
    public float beingAirFought;

    public SceneObject secondaryEnemyGroundDetector = null!;
    public float beginGroundTime = 0.3f, allowFallAnimTime = 1.5f;
    public bool allowFallAnim;

    SimpleGroundDetection GroundSensor => secondaryEnemyGroundDetector.Get<SimpleGroundDetection>();

    bool IsGrounded => GroundSensor.isGrounded;

    void Walk()
    {
        ref Vector3 velocity = ref allowAIMovement ? ref movDir : ref movDir2;
        if (controller.IsGrounded)
        {
            Vector3 step = allowAIMovement ? new(xMove, 0, zMove) : new(0, 0, beingHit > 0 ? -KnockBack : 0);
            movDir = Vector3.Zero;
            velocity = Owner.Rotation * step * Speed;
            if (beingHit > 0)
            {
                (xMove, zMove) = (0, -KnockBack);
            }
            else if (!(allowMove && allowMove2 && moveForward))
            {
                (xMove, zMove) = (0, 0);
                Machine.SetBool(CriminalParameters.Run, false);
            }
        }
        velocity.Y -= gravity * Time.Delta;
        controller.Move(velocity * Time.Delta);
    }

    void FaceHero(SceneObject hero)
    {
        if (fightingPlayer && lookAtPlayer && !Time.RunDown(ref beingAirFought))
            Owner.TurnTo(hero);
        moveForward = fightingPlayer;
    }

    void WatchHero(SceneObject hero)
    {
        playerDistance = hasFirearm ? GunmanDistance : Vector3.Distance(Owner.Position, hero.Position);
        allowAIMovement = HeroIsGrounded;
        FightMechanics fight = hero.Get<FightMechanics>();
        bool underAirAttack = !HeroIsGrounded && fight.attacking > 0;
        gravity = underAirAttack ? FloatingGravity : beginGravity ? LightGravity : FullGravity;
        if (underAirAttack && fight.finalFistApplied && hero.Get<WebDragMechanic>().Target == this)
        {
            isRagdoll = true;
            RagdollBody?.IsKinematic = false;
        }
    }

    void RandomizedMovement()
    {
        if (!allowAIMovement)
        {
            Head(0, 0);
            return;
        }
        if (moveForward && fightingPlayer)
        {
            if (playerDistance >= ChargeBeyond)
                Head(0, 1);
            else
                FollowPhases();
        }
        if (enemyTouchScript.touching || zMove == 1)
            Machine.SetBool(CriminalParameters.Run, !enemyTouchScript.touching);
    }

    void FollowPhases()
    {
        if (Once(ref setDirection))
        {
            DrawPhase();
        }
        else if (Time.RunDown(ref runTowardsPlayerTime))
        {
            if (Once(ref setIdleDirTime))
                idleDirTime = Dice.Range(2, 4);
            if (Once(ref setMoveDirection))
                Head(Phases[whichDirection].X, Phases[whichDirection].Z);
        }
        else if (Time.RunDown(ref idleDirTime))
        {
            if (!hitsTaken)
                (xMove, zMove) = (0, 0);
            ShowGait(0, 0);
        }
        else
        {
            DrawPhase();
        }
    }

    void DrawPhase()
    {
        whichDirection = Dice.Range(0, Phases.Length);
        runTowardsPlayerTime = Dice.Range(Phases[whichDirection].Shortest, Phases[whichDirection].Below);
        setIdleDirTime = setMoveDirection = false;
    }

    void Head(float right, float ahead)
    {
        (xMove, zMove) = (right, ahead);
        ShowGait(right, ahead);
    }

    void ShowGait(float right, float ahead)
    {
        Machine.SetBool(CriminalParameters.Run, ahead > 0 && !enemyTouchScript.touching);
        Machine.SetBool(CriminalParameters.WalkBackwards, ahead < 0);
        Machine.SetBool(CriminalParameters.StrafeRight, right > 0);
        Machine.SetBool(CriminalParameters.StrafeLeft, right < 0);
    }

    /// <summary>Only a hero in the air can get him off the ground, so only then is his ground sensor on.</summary>
    void SkyAnimation()
    {
        if (Time.RunDown(ref beginGroundTime) || IsGrounded || HeroIsGrounded)
        {
            Machine.SetBool(CriminalParameters.Fall, false);
        }
        else if (allowFallAnim)
        {
            Machine.SetBool(CriminalParameters.Fall, true);
            Machine.Play(CriminalStates.Falling);
        }
        secondaryEnemyGroundDetector.Active = !HeroIsGrounded;
        GroundSensor.isGrounded |= HeroIsGrounded;
    }
}
