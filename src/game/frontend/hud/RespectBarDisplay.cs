namespace Towerline.Game;

/// <summary>Shows on its slider how near the next boss hunt is.</summary>
public sealed class RespectBarDisplay : Behaviour
{
    public SceneObject? gameManager_Save;

    protected override void FrameStep()
    {
        if (World.Knows(ref gameManager_Save, ObjectNames.GameManager))
            Get<Slider>().Value = gameManager_Save.Get<GameManager>().respect / GameManager.FullRespect;
    }
}
