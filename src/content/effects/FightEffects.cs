namespace Towerline.Content;

/// <summary>What blows, blades, stars and knock-outs look like.</summary>
static class FightEffects
{
    // A blow hurts only while its effect plays, and the next one only once that has stopped. So these last longer
    // than a slow frame, and well short of the time between two blows.
    public static readonly ParticleStyle Blow = new()
    {
        Texture = EffectTextures.Spark,
        Burst = 12,
        Life = (0.12f, 0.19f),
        Speed = (1, 7),
        Drag = 5,
        StartSize = 0.6f,
        EndSize = 0.1f,
        StartColour = Colour.Hex(0xFFFBE6),
        EndColour = Palette.Amber,
    };

    public static readonly ParticleStyle Cut = Blow with
    {
        Texture = EffectTextures.Drop,
        Burst = 22,
        Speed = (4, 9),
        StartSize = 0.045f,
        EndSize = 0.015f,
        EndColour = Colour.Hex(0x8FF2FF),
        StreakSeconds = 0.05f,
    };

    /// <summary>A few bold drops that fly the way of the stroke, along the emitter's +z.</summary>
    public static readonly ParticleStyle Blood = new()
    {
        Texture = EffectTextures.Drop,
        Burst = 12,
        Life = (0.25f, 0.42f),
        Speed = (2, 4.5f),
        Direction = Vector3.Forward,
        SpreadDegrees = (0, 28),
        Gravity = 9,
        StartSize = 0.09f,
        EndSize = 0.02f,
        StartColour = Colour.Hex(0xE8354D),
        EndColour = Colour.Hex(0xB01F3C),
        StreakSeconds = 0.025f,
    };

    static readonly ParticleStyle SeeingStars = new()
    {
        Texture = EffectTextures.Star,
        Burst = 7,
        Life = (0.6f, 0.9f),
        Speed = (2.5f, 4),
        SpreadDegrees = (15, 70),
        Gravity = 7,
        StartSize = 0.24f,
        EndSize = 0.04f,
        StartColour = Colour.Hex(0xFFE45C),
        EndColour = Palette.Amber,
    };

    static readonly Material Flipbook = Effects.BrightAndClear with { Texture = EffectTextures.Burst };

    public static readonly ObjectTemplate StarHit = new("Star_Hit", hit =>
    {
        hit.AddBurst("Flash", Blow);
        hit.AddBurst("Sparks", Cut);
        hit.Add(new DeleteOnTime { deleteTime = 0.6f });
    });

    /// <summary>Its spawner gives it a clip.</summary>
    public static readonly ObjectTemplate HitSound = new("Hit_Sound", sound =>
    {
        sound.Add(new SoundSource { Volume = 0.7f, Range = 60 });
        sound.Add(new DeleteOnTime { deleteTime = 0.6f });
    });

    /// <summary>A hidden child that bursts when it is shown, and then removes itself.</summary>
    public static SceneObject AddKnockOut(SceneObject criminal, Vector3 position, float size)
    {
        SceneObject knockOut = criminal.AddBurst("KnockOut_FX", SeeingStars, position);
        knockOut.Active = false;
        knockOut.Add(new DeleteOnTime { deleteTime = 1.2f });

        SceneObject burst = knockOut.AddGlowing("Burst", Effects.Card, Flipbook).Owner;
        burst.LocalScale = new Vector3(size);
        burst.Add<Billboard>();
        burst.Add(new UVTextureAnimator
        {
            Rows = EffectTextures.BurstCellsAcross,
            Columns = EffectTextures.BurstCellsAcross,
            Fps = 32,
            IsLoop = false,
        });
        return knockOut;
    }
}
