/*
 * Starts a mission's tune once, either the boss clip or a random thug clip. While the music object
 * isn't found, applyMusic stays unset, so the start is only put off.
 */
namespace Towerline.Game;

/// <summary>Starts its mission's music.</summary>
public sealed class ThugMissionMusic : Behaviour
{
    public SceneObject? missionMusic;
    public bool applyMusic;
    public bool bossMission;

    protected override void FrameStep()
    {
        if (!World.Knows(ref missionMusic, HudNames.MissionMusic) || !Once(ref applyMusic))
            return;
        MissionMusicContainer tunes = missionMusic.Get<MissionMusicContainer>();
        missionMusic.Get<SoundSource>().Play(bossMission ? tunes.bossMissionClip : Dice.Pick(tunes.thugMissionClips));
    }
}
