namespace Towerline.Game;

/// <summary>A volume on a criminal that says whether another one is in his way.</summary>
public sealed class EnemyTouch : Behaviour
{
    public bool touching;

    // Found anew in every step: one who goes down never leaves the volume, he just is not there any more.
    protected override void PhysicsStep() => touching = false;

    protected override void TriggerStay(Shape other)
    {
        if (other.Tag == Tags.Criminal && other.Owner != Owner.Parent)
            touching = true;
    }
}
