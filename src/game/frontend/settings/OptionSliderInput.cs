/*
 * Copies the option that whichSlider names from the game manager into the slider in the first
 * frame step that finds the manager, and from then on hands the slider's value back in every
 * frame.
 */
namespace Towerline.Game;

/// <summary>Sets its slider from an option once, and from then on the option from the slider.</summary>
public sealed class OptionSliderInput : Behaviour
{
    public const int MusicVolume = 0, SensX = 1, SensY = 2;

    public SceneObject? gameManager;
    public bool dataLoaded;
    public int whichSlider;

    protected override void FrameStep()
    {
        if (!World.Knows(ref gameManager, ObjectNames.GameManager))
            return;
        (GameManager state, Slider slider) = (gameManager.Get<GameManager>(), Get<Slider>());
        // The load has to come before the switch below, or the slider's initial value would
        // overwrite the stored option.
        if (Once(ref dataLoaded))
        {
            slider.Value = whichSlider switch
            {
                MusicVolume => state.musicVolume,
                SensX => state.sensX,
                SensY => state.sensY,
                _ => slider.Value,
            };
        }
        switch (whichSlider)
        {
            case MusicVolume: state.SetMusicVolume(slider.Value); break;
            case SensX: state.SetSensX(slider.Value); break;
            case SensY: state.SetSensY(slider.Value); break;
        }
    }
}
