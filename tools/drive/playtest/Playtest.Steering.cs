namespace Towerline.Drive;

public sealed partial class Playtest
{
    /// <summary>How far the camera turns for one unit of the look.</summary>
    const float DegreesPerLook = 10;

    /// <summary>How many degrees a heading lies to the right of the camera's.</summary>
    public float OffCamera(float heading) => Maths.AngleBetween(Named(ObjectNames.PlayerCamera).Yaw, heading);

    /// <summary>Moves the look for one frame, so that the camera closes in on a heading without passing it.</summary>
    /// <param name="briskness">The share of the gap that it would close in a second at this pace.</param>
    public Playtest LookTowards(float heading, float briskness)
    {
        World.Input.AddLook(OffCamera(heading) / DegreesPerLook * MathF.Min(briskness * FrameSeconds, 0.5f), 0);
        return this;
    }

    /// <summary>
    /// Brings the view round behind the hero over half a second, as a player does where the camera turns by the look
    /// alone: on a wall, or after he has turned back at an edge.
    /// </summary>
    public Playtest LookRoundAtHero()
    {
        for (int frame = 0; frame < 30; frame++)
            LookTowards(Hero.Yaw, 8).Frames(1);
        return this;
    }

    /// <summary>Pushes the stick towards a heading, as the camera sees it.</summary>
    public Playtest StickTowards(float heading)
    {
        float offCamera = OffCamera(heading);
        return Stick(Maths.Sin(offCamera), Maths.Cos(offCamera));
    }

    /// <summary>Runs straight at a place, which may move, and says whether something came to hold in time.</summary>
    public bool RunAt(Func<Vector3> place, Func<bool> until, float withinSeconds = 10)
    {
        for (double end = World.Time.Now + withinSeconds; World.Time.Now < end && !until(); Frames(1))
            StickTowards((place() - Hero.Position).Heading);
        Stick(0, 0);
        return until();
    }
}
