namespace Towerline.Game;

/// <summary>Lets the player see and hear every loss of health, without a glance at the HUD.</summary>
public sealed class HurtFX : Behaviour
{
    public ParticleEffect flash = null!;
    public SoundSource thudSound = null!, voiceSound = null!;
    public SoundClip[] thudClips = [], voiceClips = [];

    float healthSeen = PlayerStatus.Full;

    protected override void FrameStep()
    {
        float health = Get<PlayerStatus>().health;
        if (health < healthSeen && healthSeen > 0)
        {
            flash.Play();
            thudSound.PlayOneOf(thudClips);
            voiceSound.PlayOneOf(voiceClips);
        }
        healthSeen = MathF.Min(health, PlayerStatus.Full);
    }
}
