using static Towerline.Content.Limb;

namespace Towerline.Content;

/// <summary>The hero in the water. The game lays him nearly flat, so he swims towards the top of his head.</summary>
static class SwimMoves
{
    static readonly Pose Glide = new()
    {
        Hips = new(0, 0.88f, 0),
        Body = new(4, 0, 0),
        Chest = new(-8, 0, 0),
        Head = new(-35, 0, 0),
        Scarf = 14,
        Arms = Arm(168, 2, 8),
        Legs = Leg(0, 2, 6, point: 65),
    };

    /// <summary>Sitting up against the game's tilt, sculling with his hands.</summary>
    public static Phrase Tread => Phrase.Cycle(1.7f, phase =>
    {
        float scull = Maths.Sin(phase), pedal = Maths.Cos(phase);
        return Glide with
        {
            Hips = new(0, 0.6f, 0.26f + 0.02f * Maths.Sin(2 * phase)),
            Body = new(-52, 0, 0),
            Chest = new(-2, 4 * pedal, 0),
            Head = new(-20, 0, 0),
            Arms = Arm(55, 48 + 22 * scull, 48 + 18 * pedal, -45),
            LeftLeg = Leg(48 + 22 * pedal, 16, 70 + 30 * scull),
            RightLeg = Leg(48 - 22 * pedal, 16, 70 - 30 * scull),
        };
    });

    /// <summary>One breast stroke, to get under way.</summary>
    public static Phrase Stroke => Phrase.Loop(0.9f,
        (0, Glide with { Arms = Arm(140, 10, 60, -30), Legs = Leg(45, 22, 110, point: 0) }),
        (0.2f, Glide with { Legs = Leg(8, 24, 15) }),
        (0.42f, Glide with { Arms = Arm(150, 58, 30, -30) }),
        (0.66f, Glide with { Chest = new(-20, 0, 0), Arms = Arm(45, 40, 105, -30), Legs = Leg(18, 10, 60) }));

    public static Phrase Crawl => Phrase.Cycle(1.1f, phase => Glide with
    {
        Spin = -26 * Maths.Sin(phase),
        Chest = new(-8, -12 * Maths.Sin(phase), 0),
        Head = new(-24, 0, 0),
        RightArm = CrawlArm(phase),
        LeftArm = CrawlArm(phase + 180),
        RightLeg = FlutterKick(3 * phase),
        LeftLeg = FlutterKick(3 * phase + 180),
    });

    /// <summary>Under the body from overhead to the hip, then round through the air with the elbow high.</summary>
    static Limb CrawlArm(float phase)
    {
        float pull = MathF.Max(0, Maths.Sin(phase)), recovery = MathF.Max(0, -Maths.Sin(phase));
        return Arm(175 - phase, 8 + 10 * pull + 68 * recovery, 10 + 50 * pull + 60 * recovery, -20 * pull);
    }

    static Limb FlutterKick(float phase) => Leg(2 + 13 * Maths.Sin(phase), 3, 20 + 16 * Maths.Cos(phase), point: 65);
}
