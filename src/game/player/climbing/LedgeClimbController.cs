namespace Towerline.Game;

/// <summary>Takes the hero over from the controller while he hangs from a ledge.</summary>
public sealed class LedgeClimbController : Behaviour
{
    /// <summary>False while he hangs, turns back or jumps off a ledge.</summary>
    public bool canGrabBackOn = true;
}
