namespace Towerline.Game;

/// <summary>Switches two far ends of the city off while the hero is in the middle of it.</summary>
public sealed class MiddleCityDetector : Behaviour
{
    public SceneObject End_Part_1 = null!, End_Part_2 = null!;

    protected override void TriggerEnter(Shape other) => SwitchEnds(other, false);

    protected override void TriggerExit(Shape other) => SwitchEnds(other, true);

    void SwitchEnds(Shape other, bool on)
    {
        if (other.Tag == Tags.WorldDetector)
            End_Part_1.Active = End_Part_2.Active = on;
    }
}
