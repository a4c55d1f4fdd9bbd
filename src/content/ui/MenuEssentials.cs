namespace Towerline.Content;

public static class MenuEssentials
{
    /// <summary>
    /// What every scene with pages needs: their sounds, and time running again after a pause or a death.
    /// </summary>
    public static void AddMenuEssentials(this World world)
    {
        (string Name, SoundClip Clip)[] sounds =
        [
            (MenuSounds.Select, Sounds.Select), (MenuSounds.Back, Sounds.Back),
            (MenuSounds.Buy, Sounds.Buy), (MenuSounds.Wear, Sounds.Wear),
        ];
        foreach ((string name, SoundClip clip) in sounds)
            world.Create(name).Add(new SoundSource { Clip = clip });
        world.Create("FixTimeScale").Add<FixTimeScale>();
    }

    /// <summary>A tune that starts with the scene, at the volume that the player chose.</summary>
    public static void AddMenuMusic(this World world, SoundClip tune, bool loops = true) => world.Create("Music_Menu")
        .Add(new SoundSource { Clip = tune, Loops = loops, PlaysWhenEnabled = true, Volume = 0 })
        .Owner.Add(new MusicVolumeApply { volumeSet = loops ? 0.5f : 1 });
}
