namespace Towerline.Game;

/// <summary>A volume on a criminal that says whether another one is in his way.</summary>
public sealed class EnemyTouch : Behaviour
{
    public bool touching;

    protected override void TriggerStay(Shape other) => touching |= IsAnotherCriminal(other);

    protected override void TriggerExit(Shape other) => touching &= !IsAnotherCriminal(other);

    bool IsAnotherCriminal(Shape other) => other.Tag == Tags.Criminal && other.Owner != Owner.Parent;
}
