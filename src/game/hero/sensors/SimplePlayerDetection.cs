namespace Towerline.Game;

/// <summary>Says whether the hero is in its volume; cleared by hand, it waits until he comes in anew.</summary>
public sealed class SimplePlayerDetection : Behaviour
{
    public bool Player_Detected;

    protected override void TriggerEnter(Shape other) => Player_Detected |= other.Tag == Tags.PlayerDetect;

    protected override void TriggerExit(Shape other) => Player_Detected &= other.Tag != Tags.PlayerDetect;
}
