namespace Towerline.Game;

/// <summary>Shows the buildings and floors that come into its volume, and hides those that leave it.</summary>
public sealed class CityWatch : Behaviour
{
    protected override void TriggerEnter(Shape other) => Show(other, true);

    protected override void TriggerExit(Shape other) => Show(other, false);

    static void Show(Shape other, bool shown)
    {
        if (other.Tag is Tags.Vines or Tags.Floor)
            other.Owner.Find<Renderer>()?.Enabled = shown;
    }
}
