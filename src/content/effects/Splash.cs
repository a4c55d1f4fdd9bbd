namespace Towerline.Content;

/// <summary>What something leaves on the water as it goes in: a plume, a crown of drops and a ring of foam.</summary>
public static class Splash
{
    public const string Name = "Splash";

    public static readonly ObjectTemplate Template = new(Name, Build);

    static readonly Colour Foam = Colour.Hex(0xF2FBFF), Spray = Colour.Hex(0xBFE8F5);

    static readonly ParticleStyle Plume = new()
    {
        Burst = 46,
        Life = (0.5f, 0.85f),
        Speed = (3, 7),
        SpreadDegrees = (0, 14),
        Scatter = new(0.3f, 0, 0.3f),
        Gravity = 13,
        StartSize = 0.3f,
        EndSize = 0.65f,
        StartColour = Foam.WithAlpha(0.9f),
        EndColour = Spray.WithAlpha(0),
    };

    static readonly ParticleStyle Crown = Plume with
    {
        Burst = 90,
        Speed = (3, 6.5f),
        SpreadDegrees = (15, 42),
        StartSize = 0.11f,
        EndSize = 0.07f,
        StartColour = Foam,
        EndColour = Spray.WithAlpha(0.4f),
        StreakSeconds = 0.03f,
    };

    static readonly ParticleStyle Ring = Plume with
    {
        Burst = 120,
        Life = (1.1f, 1.6f),
        Speed = (1.8f, 3),
        SpreadDegrees = (90, 90),
        Gravity = 0,
        Drag = 1.8f,
        StartSize = 0.28f,
        EndSize = 0.1f,
    };

    static void Build(SceneObject splash)
    {
        splash.Add(new SoundSource { Clip = Sounds.Splash, PlaysWhenEnabled = true });
        splash.AddChild(nameof(Plume)).Add(Playing(Plume));
        splash.AddChild(nameof(Crown)).Add(Playing(Crown));

        // The foam lasts longest, so it is the one that takes the splash away.
        splash.Add(Playing(Ring));
        splash.Add<AutoDestroyParticleSystem>();
    }

    static ParticleEffect Playing(ParticleStyle style) => new() { Style = style, PlaysWhenEnabled = true };
}
