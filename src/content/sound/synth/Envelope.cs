namespace Towerline.Content;

/// <summary>A level, pitch or cut-off that changes as a sound goes on. A plain number is a steady one.</summary>
readonly record struct Envelope(Func<float, float> At)
{
    public static implicit operator Envelope(float value) => new(_ => value);

    public static Envelope operator *(Envelope a, Envelope b) => new(t => a.At(t) * b.At(t));

    /// <summary>Approaches <paramref name="to"/>, covering about two thirds of the gap in the given time.</summary>
    public static Envelope Glide(float from, float to, float seconds) =>
        new(t => to + (from - to) * MathF.Exp(-t / seconds));

    /// <summary>Something struck: up at once, then dying away.</summary>
    public static Envelope Strike(float decay, float attack = 0.001f) =>
        new(t => t < attack ? t / attack : MathF.Exp((attack - t) / decay));

    /// <summary>A key held for <paramref name="seconds"/>; silent once the release has passed too.</summary>
    public static Envelope Held(float attack, float seconds, float release) =>
        new(t => Maths.Ease(t / attack) * (1 - Maths.Ease((t - seconds) / release)));

    /// <summary>Passes smoothly through evenly spaced values, and stays at the last.</summary>
    public static Envelope Through(float seconds, params float[] values) => new(t =>
    {
        float place = Maths.Clamp01(t / seconds) * (values.Length - 1);
        int index = Math.Min((int)place, values.Length - 2);
        return Maths.Lerp(values[index], values[index + 1], Maths.Ease(place - index));
    });

    /// <summary>Wanders at random between two values, turning about <paramref name="rate"/> times a second.</summary>
    public static Envelope Wander(Dice dice, float seconds, float rate, float low, float high) =>
        Through(seconds, [.. Enumerable.Range(0, (int)(seconds * rate) + 2).Select(_ => dice.Range(low, high))]);

    /// <summary>A factor that swings about 1, reaching its full depth after <paramref name="onset"/> seconds.</summary>
    public static Envelope Wobble(float hertz, float depth, float onset = 0.001f) =>
        new(t => 1 + depth * Maths.Ease(t / onset) * MathF.Sin(MathF.Tau * hertz * t));
}
