namespace Towerline.Game;

/// <summary>Has its first child switched on while the hero's world detector is in its volume.</summary>
public sealed class WorldDetection : Behaviour
{
    public bool Turn_Off_World_On_Awake;

    SceneObject Contents => Owner.Children[0];

    protected override void LoadStep() => Contents.Active &= !Turn_Off_World_On_Awake;

    protected override void TriggerEnter(Shape other) => Contents.Active |= other.Tag == Tags.WorldDetector;

    protected override void TriggerExit(Shape other) => Contents.Active &= other.Tag != Tags.WorldDetector;
}
