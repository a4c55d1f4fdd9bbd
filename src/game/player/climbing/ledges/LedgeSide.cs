namespace Towerline.Game;

/// <summary>What a hanging hero knows of the ledge to his left, or to his right.</summary>
/// <param name="sign">-1 on the left and 1 on the right.</param>
sealed class LedgeSide(float sign)
{
    /// <summary>A ledge top is within reach a little to this side; the hand can hold it there.</summary>
    public bool climbPossible, climbable;

    /// <summary>
    /// There is room to shimmy; a wall too tall to turn on to ends the ledge; the ledge drops away steeply.
    /// </summary>
    public bool movable, blocked, angled;

    /// <summary>Ground rises under this hand.</summary>
    public bool overGround;

    /// <summary>He may shimmy this way in this step.</summary>
    public bool open;

    /// <summary>A shimmy this way is held up by something that the probes do not see.</summary>
    public bool stuck;

    /// <summary>A burst is speeding up rather than slowing down.</summary>
    public bool starting = true;

    /// <summary>Where a shimmy heads. Zero until one has been found, and then kept until the next is.</summary>
    public Vector3 target;

    /// <summary>Places to leap to: near, middle and far, each from front to back.</summary>
    public readonly SwitchSpot[][] spots =
        [new SwitchSpot[SwitchSlot.Count], new SwitchSpot[SwitchSlot.Count], new SwitchSpot[SwitchSlot.Count]];

    public float Sign => sign;

    public bool MovementPossible => (open && movable) || !(angled || blocked || overGround);
}
