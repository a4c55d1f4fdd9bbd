namespace Towerline.Game;

/// <summary>A page that is left for another scene, with the loading page up for a moment in between.</summary>
public abstract class LoadingHop(string scene) : Behaviour
{
    public SceneObject loadingCanvas = null!;
    public bool startGame;
    public float startGameTime = 0.3f;

    protected void Leave() => startGame = loadingCanvas.Active = true;

    protected override void FrameStep()
    {
        if (startGame && !Time.RunDown(ref startGameTime))
            World.LoadScene(scene);
    }
}
