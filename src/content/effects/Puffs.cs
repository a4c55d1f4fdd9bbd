/*
 * Defines two templates, each a one-shot ring of particles with its sound, which start when a copy
 * is enabled. Puff builds both. The styles must stay above the templates, since static
 * initialisers run in order and Puff is handed the style's value at once.
 */
namespace Towerline.Content;

/// <summary>The rings of dust and air that the hero leaves as he lands, and as he kicks off from nothing.</summary>
public static class Puffs
{
    static readonly ParticleStyle Dust = new()
    {
        Burst = 18,
        Life = (0.35f, 0.6f),
        Speed = (2.2f, 3.4f),
        SpreadDegrees = (76, 88),
        Drag = 5,
        StartSize = 0.22f,
        EndSize = 0.6f,
        StartColour = Colour.Hex(0xD9D2C4, 0.5f),
        EndColour = Colour.Hex(0xD9D2C4, 0),
    };

    /// <summary>
    /// Drag and StartSize come from Dust. The spread goes just past a right angle where Dust stays
    /// just short of it, so this ring opens slightly the other way.
    /// </summary>
    static readonly ParticleStyle Air = Dust with
    {
        Burst = 26,
        Life = (0.3f, 0.4f),
        Speed = (4.6f, 5),
        SpreadDegrees = (92, 96),
        EndSize = 0.36f,
        StartColour = Colour.White.WithAlpha(0.7f),
        EndColour = Colour.White.WithAlpha(0),
    };

    public static readonly ObjectTemplate Landing = Puff("Landing_Puff", Dust, Sounds.Landing);

    public static readonly ObjectTemplate DoubleJump = Puff("Jump_Puff", Air, Sounds.JumpPuff);

    static ObjectTemplate Puff(string name, ParticleStyle style, SoundClip sound) => new(name, puff =>
    {
        puff.Add(new ParticleEffect { Style = style, PlaysWhenEnabled = true });
        puff.Add(new SoundSource { Clip = sound, PlaysWhenEnabled = true });
        puff.Add<AutoDestroyParticleSystem>();
    });
}
