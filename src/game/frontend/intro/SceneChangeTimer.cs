namespace Towerline.Game;

/// <summary>Goes on to another scene when its time is up.</summary>
public sealed class SceneChangeTimer : Behaviour
{
    public float Timer = 16;
    public string Target_Scene = "";

    protected override void FrameStep()
    {
        if (Timer >= 0)
            Timer -= Time.Delta;
        else
            World.LoadScene(Target_Scene);
    }
}
