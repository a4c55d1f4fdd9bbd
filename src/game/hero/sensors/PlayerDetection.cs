namespace Towerline.Game;

/// <summary>Says whether the hero is in its volume; cleared by hand, it notices him again at once.</summary>
public sealed class PlayerDetection : Behaviour
{
    public bool playerDetected;

    protected override void TriggerStay(Shape other) => playerDetected |= other.Tag == Tags.PlayerDetect;

    protected override void TriggerExit(Shape other) => playerDetected &= other.Tag != Tags.PlayerDetect;
}
