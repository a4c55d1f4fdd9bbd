/*
 * Each frame picks a target for the footstep volume, zero for a climber whose stick is at rest and
 * StepVolume otherwise, and eases the source toward it.
 */
namespace Towerline.Game;

/// <summary>Fades the footsteps out while the hero hangs on a wall without moving.</summary>
public sealed class WallRunSoundFix : Behaviour
{
    public const float StepVolume = 0.298f;

    const float SmoothingSeconds = 0.3f;

    public SoundSource Footstep_Sound = null!;
    public float Target_Volume = StepVolume, Target_Volume_V, Current_Volume = StepVolume;

    protected override void FrameStep()
    {
        bool climbing = Get<PlayerController>().currentlyClimbingWall;
        Target_Volume = climbing && !Input.StickIsPushed ? 0 : StepVolume;
        // A climber who moves again is put back to StepVolume at once instead of rising slowly
        // from silence.
        if (climbing && Input.StickIsPushed)
            Current_Volume = StepVolume;
        Footstep_Sound.Volume = Current_Volume =
            Maths.DampedApproach(Current_Volume, Target_Volume, ref Target_Volume_V, SmoothingSeconds, Time.Delta);
    }
}
