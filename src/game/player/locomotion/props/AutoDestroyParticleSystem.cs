namespace Towerline.Game;

/// <summary>Removes its object once the particle effect on it has played out.</summary>
public sealed class AutoDestroyParticleSystem : Behaviour
{
    protected override void FrameStep()
    {
        if (Find<ParticleEffect>() is { IsPlaying: false })
            Owner.Remove();
    }
}
