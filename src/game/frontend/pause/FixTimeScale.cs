namespace Towerline.Game;

/// <summary>Sets a scene going that was entered from a paused or frozen game, then removes its object.</summary>
public sealed class FixTimeScale : Behaviour
{
    protected override void StartStep()
    {
        Time.Scale = 1;
        Owner.Remove();
    }
}
