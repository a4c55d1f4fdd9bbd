namespace Towerline.Game;

/// <summary>Shows something that several pages share for as long as this one is up.</summary>
public sealed class ShownWithPage : Component
{
    public SceneObject shown = null!;

    protected override void OnEnabled() => shown.Active = true;

    protected override void OnDisabled() => shown.Active = false;
}
