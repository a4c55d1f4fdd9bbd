namespace Towerline.Game;

/// <summary>Has its first child switched on while the hero's world detector is in its volume.</summary>
public sealed class WorldDetection : Behaviour
{
    public bool Turn_Off_World_On_Awake;

    SceneObject Contents => Owner.Children[0];

    protected override void LoadStep()
    {
        if (Turn_Off_World_On_Awake)
            Contents.Active = false;
    }

    protected override void TriggerEnter(Shape other) => SwitchContents(other, true);

    protected override void TriggerExit(Shape other) => SwitchContents(other, false);

    void SwitchContents(Shape other, bool on)
    {
        if (other.Tag == Tags.WorldDetector)
            Contents.Active = on;
    }
}
