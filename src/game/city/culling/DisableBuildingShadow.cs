namespace Towerline.Game;

/// <summary>A place in which the hero's <see cref="BuildingShadowDetection"/> is switched off.</summary>
public sealed class DisableBuildingShadow : Behaviour
{
    protected override void TriggerEnter(Shape other) => Switch(other, false);

    protected override void TriggerExit(Shape other) => Switch(other, true);

    static void Switch(Shape other, bool on)
    {
        if (other.Tag == Tags.GroundDetector)
            other.Owner.Find<BuildingShadowDetection>()?.Enabled = on;
    }
}
