namespace Towerline.Game;

/// <summary>The tunes that missions play on this object's sound source.</summary>
public sealed class MissionMusicContainer : Component
{
    public SoundClip[] thugMissionClips = [];
    public SoundClip bossMissionClip = null!;
}
