namespace Towerline.Game;

/// <summary>
/// Keeps a tune at the volume that the player chose; one that belongs to the game falls silent in a pause.
/// </summary>
public sealed class MusicVolumeApply : Behaviour
{
    public bool inGameMusic;
    public PauseGame manageHUD = null!;
    public SceneObject? gameManager;
    public float volumeSet = 0.5f;

    protected override void FrameStep()
    {
        if (!World.Knows(ref gameManager, ObjectNames.GameManager))
            return;
        bool silent = inGameMusic && manageHUD.paused;
        Get<SoundSource>().Volume = silent ? 0 : volumeSet * gameManager.Get<GameManager>().displayVolume;
    }
}
