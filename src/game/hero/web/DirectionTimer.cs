/*
 * Leaves 0.3 s from the moment the rope becomes active before it sets Set_Direction on the
 * RopeMechanics. While the rope is inactive the timer is rearmed and Forward goes back to true, so
 * the next swing starts undecided.
 */
namespace Towerline.Game;

/// <summary>Fixes the stick's forward sense a moment into each swing.</summary>
public sealed class DirectionTimer : Behaviour
{
    const float DecideSeconds = 0.3f;

    public float Direction_Timer = DecideSeconds;
    public SceneObject Rope_Object = null!;

    protected override void FrameStep()
    {
        RopeMechanics rope = Rope_Object.Get<RopeMechanics>();
        if (!Rope_Object.Active)
            (Direction_Timer, rope.Forward, rope.Set_Direction) = (DecideSeconds, true, false);
        else if (Direction_Timer < 0)
            rope.Set_Direction = true;
        else
            Direction_Timer -= Time.Delta;
    }
}
