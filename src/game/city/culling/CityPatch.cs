namespace Towerline.Game;

/// <summary>Makes its children solid only while the hero is in its volume.</summary>
public sealed class CityPatch : Behaviour
{
    protected override void LoadStep() => SwitchShapes(false);

    protected override void TriggerEnter(Shape other)
    {
        if (other.Tag == Tags.PlayerDetect)
            SwitchShapes(true);
    }

    protected override void TriggerExit(Shape other)
    {
        if (other.Tag == Tags.PlayerDetect)
            SwitchShapes(false);
    }

    void SwitchShapes(bool on)
    {
        for (int i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Find<Shape>()?.Enabled = on;
    }
}
