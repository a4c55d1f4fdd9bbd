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

    /// <summary>Pushes the stick towards a place, as the camera sees it.</summary>
    public Playtest StickTowards(Vector3 place)
    {
        float offCamera = Maths.AngleBetween(Named(ObjectNames.PlayerCamera).Yaw, (place - Hero.Position).Heading);
        return Stick(Maths.Sin(offCamera), Maths.Cos(offCamera));
    }

    /// <summary>Runs straight at a place, which may move, until something holds, and says whether it did in time.</summary>
    public bool RunAt(Func<Vector3> place, Func<bool> until, float withinSeconds = 10)
    {
        for (double end = World.Time.Now + withinSeconds; World.Time.Now < end && !until(); Frames(1))
            StickTowards(place());
        Stick(0, 0);
        return until();
    }
}
