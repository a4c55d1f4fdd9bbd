namespace Towerline.Game;

/// <summary>Takes the two events of the settings overlay's clip.</summary>
public sealed class GraphicsSetEvent : Behaviour
{
    public bool graphicsSet;

    public void SetGraphics() => graphicsSet = true;

    public void EndScreen() => Owner.Active = false;
}
