namespace Towerline.Game;

/// <summary>A waypoint on a pavement. With a leg too short to draw on, it spawns one walker at every visit.</summary>
public sealed class PedWaypoint : Waypoint
{
    const float Spacing = 10;
    const int Odds = 4;

    public bool Ped_Being_Touched;

    protected override bool InUse { get => Ped_Being_Touched; set => Ped_Being_Touched = value; }

    protected override void Populate()
    {
        SpawnAlongLeg(Container.Pedestrians, Spacing, Odds);
        if (Spawnable == 1)
            SendOff(World.Spawn(Dice.Pick(Container.Pedestrians), Owner.Parent), Owner.Position);
    }
}
