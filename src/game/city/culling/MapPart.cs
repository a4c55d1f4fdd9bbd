namespace Towerline.Game;

/// <summary>Hides a helper object's mesh as the scene loads.</summary>
public sealed class MapPart : Behaviour
{
    protected override void LoadStep()
    {
        Get<Renderer>().Enabled = false;
        Remove();
    }
}
