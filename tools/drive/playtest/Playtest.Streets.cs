namespace Towerline.Drive;

public sealed partial class Playtest
{
    /// <summary>The walkers and cars that are not on the leg between their two waypoints.</summary>
    public IEnumerable<ChainFollower> Strays => All<ChainFollower>().Where(passer =>
    {
        Vector3 from = passer.Previous_Waypoint.Position, to = passer.Target.Position, at = passer.Owner.Position;
        Vector3 nearest = from.LerpTo(to, Vector3.Dot(at - from, to - from) / (to - from).LengthSquared());
        return !(Vector3.Distance(at, nearest) < 0.15f);
    });
}
