/*
 * Simulates bursts of particles in world space. Play adds a burst from the owner's pose, Advance
 * moves and ages the live ones, and Particles exposes them for reading. A change of running state
 * empties the list first, so a restart carries nothing over.
 */
using System.Runtime.InteropServices;

namespace Towerline.Engine;

/// <summary>Emits a burst of particles from its object's pose.</summary>
public sealed class ParticleEffect : Component
{
    readonly List<Particle> particles = [];

    // Its own dice: how many sparks fly must not change what the game draws next.
    Dice? dice;

    public ParticleStyle Style { get; set; } = new();

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>A hidden effect plays all the same.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>True from <see cref="Play"/> until the last particle is gone.</summary>
    public bool IsPlaying => particles.Count > 0;

    /// <summary>
    /// A view of the list's own storage: take it anew after Play or Advance, which add and remove
    /// items.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play()
    {
        if (IsRunning)
            Emit(Style.Burst);
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            Vector3 fall = Vector3.Down * (Style.Gravity * seconds);
            // Exponential decay keeps drag the same however time is cut into frames: at Drag 1,
            // half a second leaves about 0.61 of the speed.
            particle.Velocity = particle.Velocity * MathF.Exp(-Style.Drag * seconds) + fall;
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);

    }

    private protected override void OnRunningChanged()
    {
        World.Graphics.Effects.Update(this);
        particles.Clear();
        if (PlaysWhenEnabled)
            Play();
    }

    void Emit(int count)
    {
        dice ??= new Dice(Serial);
        for (int i = 0; i < count; i++)
        {
            Vector3 aside = Vector3.Cross(Style.Direction, dice.Direction());
            // The square root pushes strays outward: with 0 to 180 degrees, a fraction of 0.25
            // already gives 90.
            float stray = Maths.Lerp(Style.SpreadDegrees.Min, Style.SpreadDegrees.Max, MathF.Sqrt(dice.Fraction()));
            Vector3 heading = Owner.Rotation * Quaternion.Around(aside, stray) * Style.Direction;
            // The cube root keeps starts from crowding the ball's middle: a fraction of 0.125
            // gives half the radius.
            particles.Add(new Particle(
                Owner.ToWorld(dice.Direction() * Style.Scatter * MathF.Cbrt(dice.Fraction())),
                heading * dice.Range(Style.Speed.Min, Style.Speed.Max),
                dice.Range(0f, 360f),
                dice.Range(Style.Life.Min, Style.Life.Max)));
        }
    }
}
