/*
 * Plays the throw, turns the hero to his mark and launches the star from a clip event. The button
 * starts both the state and an aiming timer, and while that timer runs FrameStep turns him to
 * whomever EnemyDetection has found.
 */
namespace Towerline.Game;

/// <summary>Throws a star at the criminal ahead. He takes the hit himself.</summary>
public sealed class NinjaStarMechanic : Behaviour
{
    const float AimSeconds = 0.5f, ThrowForce = 1700;

    public SceneObject ninjaStarSpawn = null!;
    public ObjectTemplate ninjaStarTemplate = null!;
    public SceneObject? ninjaStarProjectileClone;
    public SoundSource throwSound = null!;
    public float throwingStar;
    public EnemyDetection enemyDetectorScript = null!;

    /// <summary>Animation event.</summary>
    public void Throw_Star()
    {
        throwSound.Play();
        ninjaStarProjectileClone = World.Spawn(ninjaStarTemplate, ninjaStarSpawn.Position, ninjaStarSpawn.Rotation);
        // Nothing here steers the star: it leaves the way the spawn point faces, so the turn in
        // Aim has to come before this event.
        ninjaStarProjectileClone.Get<RigidBody>().AddForce(ninjaStarSpawn.Forward * ThrowForce);
    }

    protected override void FrameStep()
    {
        StateMachine machine = Get<StateMachine>();
        if (Input.Pressed(Buttons.ThrowStar) && Get<WebDragMechanic>().IsGrounded)
        {
            machine.Play(HeroStates.ThrowStar);
            throwingStar = AimSeconds;
        }
        if (Time.RunDown(ref throwingStar))
            Aim();

        bool throwing = machine.IsIn(HeroStates.ThrowStar);
        // Worked out from the state in each frame, so this lock on movement lifts however the
        // throw ends.
        Get<WebMechanics>().Allow_Movement_7 = !throwing;
        if (throwing)
            Get<PlayerController>().movement.SetAllSpeeds(0);
    }

    void Aim()
    {
        // Repeated while he aims, so that a punch begun just before does not keep its hold on his
        // movement.
        Get<FightMechanics>().DropAttack();
        if (enemyDetectorScript.enemyFound.Exists())
            Owner.TurnTo(enemyDetectorScript.enemyFound);
    }
}
