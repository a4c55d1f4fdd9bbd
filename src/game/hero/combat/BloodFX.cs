namespace Towerline.Game;

/// <summary>Shows the splash of a sword cut for as long as it is told to.</summary>
public sealed class BloodFX : Behaviour
{
    public SceneObject bloodObject = null!;
    public float bloodTime;

    public void Clear() => (bloodTime, bloodObject.Active) = (0, false);

    protected override void FrameStep() => bloodObject.Active = Time.RunDown(ref bloodTime);
}
