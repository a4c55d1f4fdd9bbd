/*
 * Turns a choice of quality into a graphics change that happens out of sight. Choose stores the
 * level and activates the overlay; the overlay's GraphicsSetEvent raises graphicsSet, which the
 * frame step takes to call SetQuality. Until the overlay is inactive again, which its EndScreen
 * sees to, GoToMainCanvas refuses to leave.
 */
namespace Towerline.Game;

/// <summary>
/// The settings page. A new quality level is applied behind an overlay, and there is no leaving meanwhile.
/// </summary>
public sealed class SettingsMenu : Behaviour
{
    public SceneObject? gameManager;
    public SceneObject temporaryLoad = null!, thisCanvas = null!, mainCanvas = null!;

    /// <summary>0 High, 1 Medium, 2 Low.</summary>
    public int graphicsChosen;

    public void SetHighGraphics() => Choose(Quality.High);

    public void SetMediumGraphics() => Choose(Quality.Medium);

    public void SetLowGraphics() => Choose(Quality.Low);

    public void GoToMainCanvas()
    {
        if (temporaryLoad.Active)
            return;
        World.PlayMenuSound(MenuSounds.Back);
        mainCanvas.Active = true;
        thisCanvas.Active = false;
    }

    protected override void FrameStep()
    {
        if (World.Knows(ref gameManager, ObjectNames.GameManager))
            ApplyWhenCovered(gameManager.Get<GameManager>());
        if (Input.Pressed(InputNames.Back))
            GoToMainCanvas();
    }

    void ApplyWhenCovered(GameManager state)
    {
        // Take clears the flag as it reads it, so one event applies the level once. The range
        // check comes after, so a level out of range uses the event up too.
        bool covered = Take(ref temporaryLoad.Get<GraphicsSetEvent>().graphicsSet);
        if (covered && graphicsChosen is >= (int)Quality.High and <= (int)Quality.Low)
            state.SetQuality((Quality)graphicsChosen);
    }

    void Choose(Quality quality)
    {
        World.PlayMenuSound(MenuSounds.Select);
        graphicsChosen = (int)quality;
        temporaryLoad.Active = true;
    }
}
