namespace Towerline.Game;

/// <summary>The footfall events of the hero's walks and runs.</summary>
public sealed class FootstepSounds : Behaviour
{
    public SoundClip[] Footstep_Clips = [];
    public SoundSource Footstep_Sound = null!;

    public void Step_Sound()
    {
        Footstep_Sound.Pitch = Dice.Range(1f, 1.1f);
        Footstep_Sound.PlayOneOf(Footstep_Clips);
    }

    public void RunStepSound() => Step_Sound();
}
