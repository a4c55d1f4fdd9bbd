namespace Towerline.Content;

/// <summary>
/// The tunes of the city and its murmur. All tunes follow the volume option and fall silent in a pause.
/// </summary>
public sealed class GameMusic
{
    readonly PauseGame pause;

    public GameMusic(PauseGame pause)
    {
        this.pause = pause;
        Root = pause.World.Create("Music_Management");
        Mission = AddTune(HudNames.MissionMusic, null);
        Mission.Owner.Add(new MissionMusicContainer
        {
            thugMissionClips = Music.Missions,
            bossMissionClip = Music.Boss,
        });
        Day = AddTune("Music_Day", Music.Day);
        Night = AddTune("Music_Night", Music.Night);
        Search = AddTune("Music_Search", Music.Search);
        Search.Owner.Add(new StopOnOtherMusic { Other_Sound_Tracks = [Mission] });

        // This is also what gives them back after the boss hunt has muted them.
        Day.Owner.Add(new StopOnOtherMusic { Other_Sound_Tracks = [Mission, Search] });
        Night.Owner.Add(new StopOnOtherMusic { Other_Sound_Tracks = [Mission, Search] });
        Night.Owner.Active = Search.Owner.Active = false;
        Ambience = pause.World.Create("Ambient_Sound")
            .Add(new SoundSource { Clip = Sounds.StreetLoop, Loops = true, PlaysWhenEnabled = true });
    }

    public SceneObject Root { get; }

    /// <summary>Silent until a mission gives it a tune.</summary>
    public SoundSource Mission { get; }

    public SoundSource Day { get; }

    /// <summary>Its object starts hidden.</summary>
    public SoundSource Night { get; }

    /// <summary>For the way to the boss. Its object starts hidden.</summary>
    public SoundSource Search { get; }

    public SoundSource Ambience { get; }

    /// <summary>A tune that loops while its object is active.</summary>
    public SoundSource AddTune(string name, SoundClip? clip)
    {
        SceneObject tune = Root.AddChild(name);
        tune.Add(new MusicVolumeApply { inGameMusic = true, manageHUD = pause });
        return tune.Add(new SoundSource { Clip = clip, Loops = true, PlaysWhenEnabled = clip is not null, Volume = 0 });
    }
}
