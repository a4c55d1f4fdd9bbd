namespace Towerline.Game;

/// <summary>A volume whose first children are on only while the hero is inside it.</summary>
public abstract class WaypointActivator(int children) : Behaviour
{
    protected override void TriggerEnter(Shape other) => Switch(other, on: true);

    protected override void TriggerExit(Shape other) => Switch(other, on: false);

    void Switch(Shape other, bool on)
    {
        if (other.Tag == Tags.PlayerDetect)
            for (int i = 0; i < children; i++)
                Owner.Children[i].Active = on;
    }
}
