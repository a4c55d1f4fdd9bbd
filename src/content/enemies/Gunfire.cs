/*
 * Holds the two templates that Criminals gives to a gunman's EnemyAI: the bullet, a glowing tracer
 * with a trigger box and a sound, and the muzzle flash, a burst of flame with smoke. The bullet
 * and its sound object each carry a timer that limits their life.
 */
namespace Towerline.Content;

/// <summary>A gunman's shot: a tracer slow enough to see coming, and the flash at his muzzle.</summary>
public static class Gunfire
{
    public static readonly ObjectTemplate Bullet = new("Bullet", BuildBullet);

    public static readonly ObjectTemplate MuzzleFlash = new("Muzzle_Flash", BuildFlash);

    /// <summary>
    /// Limits the life of a bullet that meets nothing.
    /// </summary>
    const float FlightSeconds = 3;

    // The volume trails behind the bullet, so that no slow frame carries it right through the hero.
    const float Length = 2;

    static readonly Mesh Tracer = new MeshBuilder()
        .Sphere(Vector3.Zero, 0.07f, Colour.Hex(0xFFF3C2), sides: 6)
        .Rod(Vector3.Zero, Vector3.Back * 0.9f, 0.065f, Colour.Hex(0xFF7A2E), sides: 5, endRadius: 0).Build();

    /// <summary>
    /// Settings not listed here are those of FightEffects.Blow.
    /// </summary>
    static readonly ParticleStyle Flame = FightEffects.Blow with
    {
        Burst = 5,
        Life = (0.09f, 0.14f),
        StartSize = 0.8f,
        Direction = Vector3.Forward,
        SpreadDegrees = (0, 15),
        EndColour = Colour.Hex(0xFF7A2E),
    };

    /// <summary>
    /// Grows from 0.1 to 0.4 while its alpha falls from 0.5 to 0, so it thins out instead of
    /// vanishing at once.
    /// </summary>
    static readonly ParticleStyle Smoke = new()
    {
        Burst = 5,
        Life = (0.4f, 0.7f),
        Speed = (0.3f, 1.4f),
        Direction = Vector3.Forward,
        SpreadDegrees = (0, 25),
        Drag = 3,
        Gravity = -0.8f,
        StartSize = 0.1f,
        EndSize = 0.4f,
        StartColour = Colour.Hex(0xCFCFCF, 0.5f),
        EndColour = Colour.Hex(0xCFCFCF, 0),
    };

    static void BuildBullet(SceneObject bullet)
    {
        bullet.Layer = Layers.Ignored;
        // The centre lies 1 unit back, so the box runs from the bullet's origin to 2 units behind
        // it, well past the 0.9 of the visible tail.
        bullet.Add(new BoxShape
        {
            Size = new(0.3f, 0.3f, Length),
            Centre = Vector3.Back * Length / 2,
            IsTrigger = true,
            Touches = Layers.Volumes,
        });
        bullet.AddGlowing(nameof(Tracer), Tracer);
        bullet.Add(new DeleteOnTime { deleteTime = FlightSeconds });

        // The sound has its own object, timed to the length of the clip, and BulletDamagePlayer is
        // handed that object separately from the bullet.
        SoundSource shot = bullet.AddSound("Gun_Sound", Sounds.Gunshot, range: 90);
        shot.PlaysWhenEnabled = true;
        shot.Owner.Add(new DeleteOnTime { deleteTime = Sounds.Gunshot.Seconds });
        bullet.Add(new BulletDamagePlayer { gunSound = shot.Owner });
    }

    static void BuildFlash(SceneObject flash)
    {
        flash.AddBurst(nameof(Flame), Flame);
        flash.Add(new ParticleEffect { Style = Smoke, PlaysWhenEnabled = true });
        flash.Add<AutoDestroyParticleSystem>();
    }
}
