/*
 * Builds a small staged world and reads the hero back out of it. The constructor hands
 * Playtest.Staged a callback that lays the floor, then the test's scenery, then the hero, and it
 * runs three frames before a test sees him. The properties look things up afresh at each read,
 * while VelocityOver and PeakOfFlight move the play on as they measure.
 */
namespace Towerline.Tests;

/// <summary>
/// A bare controller with its default settings on a level floor, facing +z, and whatever a test adds.
/// </summary>
sealed class Yard
{
    static readonly StateGraph PlainStates = new(
        new[]
        {
            HeroStates.Movement, HeroStates.Crouching, HeroStates.Jump, HeroStates.DoubleJump, HeroStates.Falling,
            HeroStates.WallJump, HeroStates.Swimming, HeroStates.Climbing, HeroStates.Attack,
            HeroStates.LedgeMovement, HeroStates.LedgeJump,
        }.Select(name => new State(name, new Clip(name, 1))));

    public Yard(
        Vector3 start = default, Action<World>? scenery = null, int framesPerSecond = 50, Action<string>? log = null)
    {
        Play = Playtest.Staged(
            world =>
            {
                // Centred at -1 and 2 high, the floor has its top at height 0, so heights in a
                // test count from it.
                Box(world, new(0, -1, 0), new(200, 2, 200));
                scenery?.Invoke(world);
                AddHero(world, start + Vector3.Up * CharacterCapsule.Skin);
            },
            framesPerSecond,
            log);
        Play.Frames(3);
    }

    public Playtest Play { get; }

    public SceneObject Hero => Play.Hero;

    public PlayerController Controller => Hero.Get<PlayerController>();

    public StateMachine Animator => Hero.Get<StateMachine>();

    public Vector3 Position => Hero.Position;

    public bool IsGrounded => Controller.grounded.currentlyGrounded;

    public static SceneObject Box(World world, Vector3 centre, Vector3 size, Vector3 angles = default) =>
        world.Create("Box", centre, angles).Add(new BoxShape { Size = size }).Owner;

    /// <summary>His mean velocity over the next while.</summary>
    public Vector3 VelocityOver(float seconds)
    {
        // Only the two end positions count, so movement there and back cancels out; seconds must
        // not be 0.
        Vector3 before = Position;
        Play.Wait(seconds);
        return (Position - before) / seconds;
    }

    /// <summary>
    /// Plays on until he has left the ground and is back on it, and gives the greatest height on the way.
    /// </summary>
    public float PeakOfFlight()
    {
        float peak = Position.Y;
        // This wait may run out unchecked; the next one then ends as soon as he is found on the
        // ground.
        Play.WaitUntil(() => !IsGrounded, 0.2f);
        // The condition also records the peak each time it is tested; the comparison with 0 holds
        // for any flight above the floor.
        Assert.True(Play.WaitUntil(() => (peak = MathF.Max(peak, Position.Y)) >= 0 && IsGrounded, 5));
        return peak;
    }

    static void AddHero(World world, Vector3 position)
    {
        SceneObject hero = world.Create(ObjectNames.Player, position);
        hero.Layer = Layers.Ignored;
        hero.Add(new CharacterCapsule { Radius = 0.25f, Height = 1.6f, Centre = Vector3.Up * 0.8f });
        hero.Add(new StateMachine { Graph = PlainStates });
        hero.Add(new FightMechanics { Enabled = false });
        // The nested initializer changes one member of the swimming settings that the controller
        // already has and keeps the rest.
        hero.Add(new PlayerController
        {
            playerCamera = world.Create(ObjectNames.PlayerCamera),
            enemyDetectorScript = hero.AddChild("Enemy detector").Add(new EnemyDetection { Enabled = false }),
            fightGroundDetection = hero.AddChild("Fight ground check").Add<SimpleGroundDetection>(),
            swimming = { scriptsToDisableOnEnter = null },
        });
    }
}
