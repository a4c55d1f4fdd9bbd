namespace Towerline.Bench;

/// <summary>What is measured: swinging up the avenue from the harbour, then a fight with five criminals.</summary>
static class Route
{
    const float SwingSeconds = 1.2f, FlySeconds = 0.5f, FightSeconds = 15;
    const int Swings = 16;

    static readonly ObjectTemplate[] Gang =
        [Criminals.Unarmed[0], Criminals.Unarmed[1], Criminals.Melee[0], Criminals.Melee[1], Criminals.Firearm[0]];

    /// <summary>
    /// Plays it in the Game scene. The moments that follow each jump to its next stage are not counted.
    /// </summary>
    public static FrameLog Play(Playtest play)
    {
        var log = new FrameLog();
        play.Place(Landmarks.Avenue).Wait(1);
        log.Record(play, () => SwingUpTheAvenue(play));
        play.Stick(0, 0).Place(CityPlan.Shipped.StartPlaza.Centre + new Vector3(-8, 0, -9), 0).Wait(1);
        log.Record(play, () => Fight(play));
        return log;
    }

    static void SwingUpTheAvenue(Playtest play)
    {
        play.Stick(0, 1);
        for (int swing = 0; swing < Swings; swing++)
        {
            KeepToTheMiddle(play.Hold(Buttons.RopeSwing), SwingSeconds);
            KeepToTheMiddle(play.Release(Buttons.RopeSwing), FlySeconds);
        }
    }

    static void KeepToTheMiddle(Playtest play, float seconds)
    {
        for (int frame = 0; frame < seconds / play.FrameSeconds; frame++)
        {
            float heading = new Vector3(-play.Hero.Position.X, 0, 60).Heading;
            play.LookTowards(heading, briskness: 3).Frames(1);
        }
    }

    static void Fight(Playtest play)
    {
        for (int i = 0; i < Gang.Length; i++)
        {
            Vector3 offset = Quaternion.FromYaw(30 * (i - 2)) * Vector3.Forward * 6;
            play.World.Spawn(Gang[i], play.Hero.Position + offset, Quaternion.Facing(-offset));
        }
        new Fighter(play).Win(FightSeconds);
    }
}
