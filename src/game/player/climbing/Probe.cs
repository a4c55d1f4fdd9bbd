namespace Towerline.Game;

/// <summary>A line along which a climber feels for a wall, an edge or room to move.</summary>
readonly record struct Probe(Vector3 From, Vector3 To)
{
    public Probe Reversed => new(To, From);

    public static Probe Along(Vector3 from, Vector3 reach) => new(from, from + reach);

    public static Probe Ray(Vector3 from, Vector3 direction, float length) =>
        Along(from, direction.Normalized * length);

    public static Probe operator +(Probe probe, Vector3 shift) => new(probe.From + shift, probe.To + shift);

    public static Probe operator -(Probe probe, Vector3 shift) => probe + -shift;
}
