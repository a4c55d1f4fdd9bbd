namespace Towerline.Game;

/// <summary>Shows what carries either tag as it comes into the volume, and hides it as it leaves.</summary>
public abstract class RendererWatch(string tag, string otherTag) : Behaviour
{
    protected override void TriggerEnter(Shape other) => Show(other, true);

    protected override void TriggerExit(Shape other) => Show(other, false);

    void Show(Shape other, bool shown)
    {
        if (other.Tag == tag || other.Tag == otherTag)
            other.Owner.Find<Renderer>()?.Enabled = shown;
    }
}
