/*
 * Keeps the player's options in step with the save. LoadOptions reads them at StartStep, and the
 * setters change field and save together. FrameStep then calls ApplyQuality and DeriveMusicVolume,
 * which turn the loaded or changed values into the quality and volume in use.
 */
namespace Towerline.Game;

public sealed partial class GameManager
{
    /// <summary>The ends of the sensitivity sliders.</summary>
    public const float LeastSensitivity = 0.2f, MostSensitivity = 3;

    const float InaudibleVolume = 0.06f;

    /// <summary>0 High, 1 Medium, 2 Low; any other value is never applied.</summary>
    public int graphicsQuality;

    public bool setGraphics;
    public float setGraphicsTime = 0.3f;
    public float musicVolume;

    /// <summary>The volume that the music plays at.</summary>
    public float displayVolume = 0.5f;

    public float sensX = 1, sensY = 1;
    public int gameTutorial = 1;

    /// <summary>Saves the level and applies it at once.</summary>
    public void SetQuality(Quality quality)
    {
        SavedKeys.SetInt(SavedKeyNames.GraphicsQuality, graphicsQuality = (int)quality);
        World.Graphics.Quality = quality;
    }

    public void SetMusicVolume(float volume) => SavedKeys.SetFloat(SavedKeyNames.MusicVolume, musicVolume = volume);

    public void SetSensX(float factor) => SavedKeys.SetFloat(SavedKeyNames.SensX, sensX = factor);

    public void SetSensY(float factor) => SavedKeys.SetFloat(SavedKeyNames.SensY, sensY = factor);

    public void SetTutorial(bool on) => SavedKeys.SetInt(SavedKeyNames.GameTutorial, gameTutorial = on ? 1 : 0);

    void LoadOptions()
    {
        graphicsQuality = SavedKeys.GetInt(SavedKeyNames.GraphicsQuality);
        gameTutorial = SavedKeys.GetInt(SavedKeyNames.GameTutorial, 1);
        musicVolume = Maths.Clamp01(SavedKeys.GetFloat(SavedKeyNames.MusicVolume, 1));
        sensX = LoadSensitivity(SavedKeyNames.SensX);
        sensY = LoadSensitivity(SavedKeyNames.SensY);
    }

    /// <summary>
    /// An absent key gives 1, and a saved value outside the sliders' range is pulled to the nearer
    /// end: 10 becomes 3.
    /// </summary>
    float LoadSensitivity(string key) => Math.Clamp(SavedKeys.GetFloat(key, 1), LeastSensitivity, MostSensitivity);

    void ApplyQuality()
    {
        // The request is taken one frame after the timer below has raised it, so the loaded
        // quality waits out setGraphicsTime first. A saved value outside 0 to 2 uses up the
        // request without effect.
        if (Take(ref setGraphics) && graphicsQuality is >= (int)Quality.High and <= (int)Quality.Low)
            World.Graphics.Quality = (Quality)graphicsQuality;
        setGraphics = !Time.RunDown(ref setGraphicsTime);
    }

    /// <summary>
    /// The limit itself is silent too: 0.06 plays as 0, while 0.07 plays as 0.07.
    /// </summary>
    void DeriveMusicVolume() => displayVolume = musicVolume > InaudibleVolume ? musicVolume : 0;
}
