namespace Towerline.Game;

/// <summary>One link of a closed chain. It peoples its leg when the hero's watch volume reaches it.</summary>
public abstract class Waypoint : Behaviour
{
    const float TouchSeconds = 2;

    public SceneObject Target_Waypoint = null!, Open_World = null!;

    /// <summary>How far along the leg the first spawn point lies.</summary>
    public float maxDistance;

    public bool Peds_Visible, Set_Touch_Timer;

    /// <summary>The last draw; 1 spawns.</summary>
    public int Spawnable = 1;

    public float Touched_Timer = TouchSeconds;

    /// <summary>Someone from here is still about, so a visit that comes soon spawns nobody.</summary>
    protected abstract bool InUse { get; set; }

    protected PedestrianContainer Container => Open_World.Get<PedestrianContainer>();

    public void MarkInUse()
    {
        InUse = true;
        if (!Peds_Visible)
            RestartCountdown();
    }

    protected abstract void Populate();

    protected override void TriggerEnter(Shape other)
    {
        if (other.Tag != Tags.PedWatch)
            return;
        if (InUse)
        {
            Set_Touch_Timer = false;
            return;
        }
        Peds_Visible = true;
        Populate();
    }

    protected override void TriggerExit(Shape other)
    {
        if (other.Tag != Tags.PedWatch)
            return;
        Peds_Visible = false;
        RestartCountdown();
    }

    protected override void LateStep()
    {
        if (!Set_Touch_Timer && !Time.RunDown(ref Touched_Timer))
            (InUse, Set_Touch_Timer) = (false, true);
    }

    /// <summary>Switched off, it hears of no exit, and would stay empty after a mission or a visit indoors.</summary>
    protected override void OnDisabled() => InUse = Peds_Visible = false;

    /// <summary>Draws at every spawn point of the leg, with a chance of one in <paramref name="odds"/>.</summary>
    protected void SpawnAlongLeg(ObjectTemplate[] templates, float spacing, int odds)
    {
        Vector3 leg = Target_Waypoint.Position - Owner.Position;
        for (float along = maxDistance; along < leg.Length(); along += spacing)
        {
            Spawnable = Dice.Range(0, odds);
            if (Spawnable == 1)
                SendOff(World.Spawn(Dice.Pick(templates)), Owner.Position + leg.Normalized * along);
        }
    }

    protected void SendOff(SceneObject spawned, Vector3 from)
    {
        spawned.Position = from;
        spawned.LookAt(Target_Waypoint.Position);
        spawned.Get<ChainFollower>().Previous_Waypoint = Owner;
    }

    void RestartCountdown() => (Touched_Timer, Set_Touch_Timer) = (TouchSeconds, false);
}
