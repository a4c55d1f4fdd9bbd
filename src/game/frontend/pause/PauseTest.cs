namespace Towerline.Game;

/// <summary>For trying out a scene that has no HUD: the back key stops and starts time.</summary>
public sealed class PauseTest : Behaviour
{
    public bool Paused;

    protected override void FrameStep()
    {
        Time.Scale = Paused ? 0 : 1;
        Paused ^= Input.Pressed(InputNames.Back);
    }
}
