/*
 * Looks for GameManager every frame; until it is found, pressing the button changes nothing.
 */
namespace Towerline.Game;

/// <summary>Puts every option back to what it was at first.</summary>
public sealed class DefaultButton : Behaviour
{
    public SceneObject? gameManager;
    public Slider Music_Slider = null!, sensX_Slider = null!, sensY_Slider = null!;
    public SettingsMenu settingsCanvas = null!;

    public void Default_Options()
    {
        if (gameManager?.Get<GameManager>() is not { } state)
            return;
        // The sliders and the GameManager values are set separately to the same 1, so a changed
        // default has to be changed in both places.
        Music_Slider.Value = sensX_Slider.Value = sensY_Slider.Value = 1;
        state.SetMusicVolume(1);
        state.SetSensX(1);
        state.SetSensY(1);
        state.SetTutorial(true);
        settingsCanvas.SetHighGraphics();
    }

    protected override void FrameStep() => World.Knows(ref gameManager, ObjectNames.GameManager);
}
