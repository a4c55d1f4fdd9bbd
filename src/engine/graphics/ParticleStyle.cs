namespace Towerline.Engine;

/// <summary>How a particle effect emits and what its particles look like. Pairs are ranges to draw from.</summary>
public sealed record ParticleStyle
{
    public Texture? Texture { get; init; }

    public bool Additive { get; init; }

    /// <summary>Particles emitted at once when the effect starts.</summary>
    public int Burst { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.5f);

    public (float Min, float Max) Speed { get; init; } = (1, 1);

    /// <summary>Where particles head, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far they may stray from that direction; 180 is every way.</summary>
    public (float Min, float Max) SpreadDegrees { get; init; } = (0, 180);

    /// <summary>The radii of the ball in which they start.</summary>
    public Vector3 Scatter { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public float StartSize { get; init; } = 0.2f;

    public float EndSize { get; init; } = 0.2f;

    public Colour StartColour { get; init; } = Colour.White;

    public Colour EndColour { get; init; } = Colour.White.WithAlpha(0);

    /// <summary>Draws each particle as a streak over so many seconds of its flight; 0 draws it round.</summary>
    public float StreakSeconds { get; init; }
}
