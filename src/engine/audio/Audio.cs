namespace Towerline.Engine;

/// <summary>What there is to hear in a world. The listener is the main camera.</summary>
public sealed class Audio
{
    public Roster<SoundSource> Sources { get; } = new();

    internal void Advance(float seconds)
    {
        foreach (SoundSource source in Sources)
            source.Advance(seconds);
    }
}
