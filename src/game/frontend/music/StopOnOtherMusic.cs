namespace Towerline.Game;

/// <summary>Mutes a tune while any of some others plays.</summary>
public sealed class StopOnOtherMusic : Behaviour
{
    public SoundSource[] Other_Sound_Tracks = [];

    protected override void FrameStep() =>
        Get<SoundSource>().Muted = Array.Exists(Other_Sound_Tracks, static track => track.IsPlaying);
}
