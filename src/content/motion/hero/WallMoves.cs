using static Towerline.Content.Limb;
using static Towerline.Content.Poses;

namespace Towerline.Content;

/// <summary>The hero on a wall: climbing it, hanging from its ledge, and clinging with his back to it.</summary>
static class WallMoves
{
    /// <summary>How far the wall is from his origin, and how high a ledge he hangs from is above it.</summary>
    const float Wall = 0.3f, Ledge = 1.25f;

    const float WristDepth = Wall - 0.035f, AnkleDepth = Wall - 0.14f;

    /// <summary>On a ledge he hangs closer in, his wrists just short of the edge and his fingers over it.</summary>
    const float GripDepth = 0.225f;

    /// <summary>
    /// The beats of his climbs and of his shimmy, which the game's settings for them are taken from. A building goes
    /// by in lunges of two thirds of his height, a ladder a rung or two at a time, and a ledge by half an arm's span.
    /// </summary>
    public static readonly BurstRhythm UpABuilding = new(8, 1.5f), UpALadder = new(4.5f, 0.8f),
        AlongALedge = new(2.1f, 0.6f);

    /// <summary>
    /// Through a burst the leading hand has its new hold once he has come this share of the way, and the trailing
    /// one lets go of its old hold at the second share.
    /// </summary>
    const float Taken = 0.5f, LetGo = 0.65f;

    static readonly Pose Clinging = new()
    {
        Hips = new(0, 0.82f, -0.06f),
        Body = new(10, 0, 0),
        Chest = new(-4, 0, 0),
        Head = new(-22, 0, 0),
        Scarf = 12,
        LeftArm = Palm(0.3f, 1.3f, WristDepth, 90),
        RightArm = Palm(0.24f, 1.58f, WristDepth, 90),
        LeftLeg = Toehold(0.24f, 0.5f, AnkleDepth, 55),
        RightLeg = Toehold(0.2f, 0.22f, AnkleDepth, 45),
    };

    static readonly Pose OverTheTop = Squat.Mirrored with
    {
        Hips = new(0, 0.56f, -0.04f),
        Scarf = 40,
        Arms = Arm(-15, 35, 40),
    };

    public static Phrase Cling => Phrase.Cycle(2.4f, phase => Breathing(Clinging, phase) with
    {
        Head = new(-22, 22 * Maths.Sin(phase), 0),
    });

    public static Phrase PullUp => Mantle(Clinging with { Arms = Palm(0.24f, 1.3f, Wall, 20) }, 0.34f);

    /// <summary>From hanging. His palms stay on the edge, which sinks past him as the game lifts him.</summary>
    public static Phrase ClimbOver
    {
        get
        {
            const float LiftSpeed = 4;
            static (float, Pose) Pressing(float time, float hips, float bow, Limb leftLeg, Limb rightLeg) =>
                (time, Hanging() with
                {
                    Hips = new(0, hips, -0.06f),
                    Body = new(bow, 0, 0),
                    Chest = new(bow / 4, 0, 0),
                    Focus = 0.6f,
                    Arms = Palm(0.26f, Ledge + 0.15f - LiftSpeed * time, 0.26f + time / 4, 0, elbow: 5),
                    LeftLeg = leftLeg,
                    RightLeg = rightLeg,
                });
            return Phrase.Once(
                (0, Hanging()),
                Pressing(0.08f, 0.46f, 10, Leg(30, 12, 60), Leg(15, 10, 30)),
                Pressing(0.16f, 0.54f, 28, Leg(25, 8, 35), Leg(55, 25, 90)),
                Pressing(0.23f, 0.5f, 48, Leg(45, 8, 45), Leg(115, 35, 125)),
                Pressing(0.29f, 0.48f, 55, Foot(0.18f, -0.24f, 14, 60), Foot(0.2f, 0.16f, 20, lift: 0.1f)),
                (0.42f, OverTheTop))
                .Calling(0.3f, MotionEvents.Step);
        }
    }

    /// <summary>Back to the wall, his right hand and both soles on it, ready to spring.</summary>
    public static Phrase Perch => Phrase.Cycle(1.6f, phase => Breathing(Perched, phase));

    public static Phrase Spring
    {
        get
        {
            Pose dive = Pencil with
            {
                Body = new(42, 0, 0),
                Chest = new(-14, 0, 0),
                Focus = 0.6f,
                RightArm = Arm(160, 14, 10),
                LeftArm = Arm(-30, 30, 20),
            };
            Pose reaching = Airborne with
            {
                Body = new(-6, 0, 0),
                Chest = new(16, 0, 0),
                Arms = Arm(70, 50, 40),
                Legs = Leg(80, 16, 90),
                Scarf = 60,
            };
            return Phrase.Once(
                (0, Perched), (0.13f, dive), (0.3f, dive.Turned(-10) with { LeftLeg = Leg(70, 8, 110) }),
                (0.55f, reaching), (0.85f, Airborne))
                .Calling(0, MotionEvents.WallJump);
        }
    }

    /// <summary>A hop to the right over a gap in the ledge. The game moves him along it on the level.</summary>
    public static Phrase LedgeLeap => Phrase.Once(
        (0, Hanging().Shifted(-0.1f, -0.02f, 0)),
        (0.15f, Hanging().Shifted(0.05f, 0.34f, -0.06f).Turned(0, 0, -22) with
        {
            RightArm = Palm(0.62f, Ledge + 0.2f, GripDepth, 50),
            LeftArm = Arm(-10, 60, 20),
            Legs = Leg(35, 14, 70),
        }),
        (0.28f, Hanging().Shifted(0.08f, 0.24f, -0.05f).Turned(0, 0, -6) with
        {
            RightArm = Palm(0.4f, Ledge + 0.14f, GripDepth, 35),
            LeftArm = Palm(0.2f, Ledge + 0.16f, GripDepth, 25),
            Legs = Leg(45, 18, 85),
        }),
        (0.41f, Hanging().Shifted(0.08f, -0.03f, 0).Turned(0, 0, 8)),
        (0.56f, Hanging()));

    /// <summary>Having stepped off, he twists to the right and catches the edge.</summary>
    public static Phrase TurnBack => Phrase.Once(
        (0, Airborne),
        (0.16f, Airborne.Shifted(0, -0.2f, -0.05f) with
        {
            Chest = new(0, 35, 0),
            RightArm = Arm(140, 30, 20),
            LeftArm = Arm(95, 40, 40),
        }),
        (0.34f, Hanging().Shifted(0, -0.05f, 0)),
        (0.55f, Hanging()));

    /// <summary>A running stride out from the brink.</summary>
    public static Phrase LedgeJump
    {
        get
        {
            Pose striding = Airborne with
            {
                Body = new(14, 0, 0),
                Scarf = 70,
                LeftArm = Arm(75, 20, 60),
                RightArm = Arm(-45, 25, 35),
                LeftLeg = Leg(-25, 6, 30),
                RightLeg = Leg(80, 8, 95),
            };
            return Phrase.Once(
                (0, striding),
                (0.3f, striding with
                {
                    LeftArm = Arm(110, 35, 25),
                    LeftLeg = Leg(-30, 6, 75),
                    RightLeg = Leg(70, 8, 35),
                }),
                (0.8f, Airborne));
        }
    }

    static Pose Perched => Airborne with
    {
        Hips = new(0, 0.72f, 0),
        Body = new(24, 18, 0),
        Chest = new(4, 26, 0),
        Focus = 0.9f,
        Scarf = 60,
        RightArm = Hand(0.3f, 1.42f, -WristDepth, 0),
        LeftArm = Arm(35, 45, 45),
        LeftLeg = Toehold(0.14f, 0.2f, -AnkleDepth - 0.04f, 15, 75),
        RightLeg = Toehold(0.16f, 0.48f, -AnkleDepth - 0.04f, 30, 80),
    };

    /// <param name="slope">How steeply the ledge rises to his right, in degrees.</param>
    public static Phrase Hang(float slope) =>
        Phrase.Cycle(2.4f, phase => Breathing(Hanging(0.22f * Maths.Sin(slope)), phase));

    /// <summary>
    /// Two bursts on all fours up the wall (1) or down it (-1), the first led by the right hand and the left foot. He
    /// lunges on the other two while those reach for new holds, pulls on them, and the other two catch up as he comes
    /// to rest. The game starts the clip afresh at each burst, led by the other hand: fading over from the last one,
    /// which has gone on into its second burst, it then fades between two of the same.
    /// </summary>
    public static Phrase Scramble(float up, BurstRhythm rhythm) => Bursts(ScrambleBurst(up, rhythm), rhythm, 2);

    /// <summary>
    /// Burst after burst on all fours, each led by the right hand. The game starts the clip afresh at each burst of a
    /// climb to the side, but led by the same hand as before.
    /// </summary>
    public static Phrase Crawl(BurstRhythm rhythm) => Bursts(ScrambleBurst(1, rhythm), rhythm, 1);

    /// <summary>A clip of bursts, each of which is led by the other side of the body from the last.</summary>
    static Phrase Bursts(Func<float, Pose> burst, BurstRhythm rhythm, int count)
    {
        Stroke stroke = new(rhythm);
        Phrase bursts = Phrase.Cycle(count * rhythm.ClipSeconds, phase =>
        {
            float time = phase / 360 * count, whole = MathF.Floor(time);
            Pose pose = burst(time - whole);
            return whole % 2 == 0 ? pose : pose.Mirrored;
        });
        for (int start = 0; start < count; start++)
        {
            bursts = bursts.Calling((start + stroke.TakenAt) * rhythm.ClipSeconds, MotionEvents.Step)
                .Calling((start + stroke.BackAt) * rhythm.ClipSeconds, MotionEvents.Step);
        }
        return bursts;
    }

    static Func<float, Pose> ScrambleBurst(float up, BurstRhythm rhythm)
    {
        float travel = rhythm.Distance * up, reach = up > 0 ? 1.42f : 1.3f;
        Stroke stroke = new(rhythm);
        return time =>
        {
            (float lead, float leadOff) = stroke.Leading(time);
            (float trail, float trailOff) = stroke.Trailing(time);
            float twist = (lead - trail) * up, surge = Maths.Sin(180 * rhythm.Covered(time));
            Limb Hold(Limb rest, float along, float off, float share) => rest with
            {
                Place = rest.Place + new Vector3(0, travel * share * along, -0.08f * off),
            };
            return Clinging with
            {
                Hips = new(0.05f * twist, 0.76f + 0.06f * surge, -0.08f + 0.05f * surge),
                Body = new(14 - 6 * surge, 0, -9 * twist),
                Chest = new(-4 - 8 * surge * up, 0, 18 * twist),
                Head = new(-32 * up, 0, 0),
                Scarf = up < 0 ? 95 : 26 + 20 * surge,
                RightArm = Hold(Palm(0.33f, reach, WristDepth, 90), lead, leadOff, 1),
                LeftArm = Hold(Palm(0.33f, reach, WristDepth, 90), trail, trailOff, 1),
                LeftLeg = Hold(Toehold(0.19f, 0.45f, AnkleDepth, 46), lead, leadOff, 0.75f),
                RightLeg = Hold(Toehold(0.19f, 0.45f, AnkleDepth, 46), trail, trailOff, 0.75f),
            };
        };
    }

    /// <summary>
    /// Burst after burst along the ledge to the right: the right hand reaches, he slides, the left hand follows. It is
    /// played at its own pace, since the game puts the speed of his clips back to normal whenever he is not on a wall.
    /// </summary>
    public static Phrase Shimmy(BurstRhythm rhythm)
    {
        Pose hanging = Hanging();
        Stroke stroke = new(rhythm);
        return Phrase.Cycle(rhythm.Seconds, phase =>
        {
            float time = phase / 360;
            (float lead, float leadOff) = stroke.Leading(time);
            (float trail, float trailOff) = stroke.Trailing(time);
            float spread = lead - trail, swing = Maths.Sin(360 * rhythm.Covered(time));
            Limb Hold(Limb rest, float along, float side, float off) => rest with
            {
                Place = rest.Place + new Vector3(rhythm.Distance * along * side, 0.07f * off, -0.05f * off),
            };
            return hanging with
            {
                Hips = hanging.Hips + new Vector3(-0.06f * swing, 0.03f * spread, 0),
                Body = hanging.Body with { Z = -4 * spread + 5 * swing },
                Head = new(-12, 45, 0),
                RightArm = Hold(hanging.RightArm, lead, 1, leadOff),
                LeftArm = Hold(hanging.LeftArm, trail, -1, trailOff),
                RightLeg = hanging.RightLeg with { Place = hanging.RightLeg.Place + new Vector3(0.1f * swing, 0, 0) },
                LeftLeg = hanging.LeftLeg with { Place = hanging.LeftLeg.Place - new Vector3(0.1f * swing, 0, 0) },
            };
        }).Calling(stroke.TakenAt * rhythm.Seconds, MotionEvents.Step);
    }

    static Pose Hanging(float rightHandHigher = 0) => Clinging with
    {
        Hips = new(0, 0.42f, -0.07f),
        Body = new(8, 0, 0),
        LeftArm = Palm(0.22f, Ledge - rightHandHigher, GripDepth, 25, elbow: 15),
        RightArm = Palm(0.22f, Ledge + rightHandHigher, GripDepth, 25, elbow: 15),
        LeftLeg = Toehold(0.18f, -0.14f, AnkleDepth - 0.05f, 45),
        RightLeg = Toehold(0.17f, -0.26f, AnkleDepth - 0.05f, 35),
    };

    /// <summary>
    /// The game lifts him over the edge; his hands press down past him as it does, and a knee follows.
    /// </summary>
    static Phrase Mantle(Pose from, float seconds)
    {
        Pose pressing = Clinging with
        {
            Hips = new(0, 0.6f, 0.02f),
            Body = new(42, 0, 0),
            Chest = new(16, 0, 0),
            Focus = 0.6f,
            Arms = Palm(0.26f, 0.45f, Wall + 0.08f, 0),
            LeftLeg = Leg(40, 8, 45),
            RightLeg = Leg(105, 35, 115),
        };
        Pose vaulting = pressing with
        {
            Hips = new(0, 0.46f, 0),
            Body = new(55, 0, 0),
            Arms = Palm(0.26f, 0.08f, 0.3f, 0),
            LeftLeg = Foot(0.18f, -0.24f, 14, 60),
            RightLeg = Foot(0.2f, 0.16f, 20),
        };
        return Phrase.Once((0, from), (seconds * 0.35f, pressing), (seconds * 0.65f, vaulting), (seconds, OverTheTop))
            .Calling(seconds * 0.65f, MotionEvents.Step);
    }

    /// <summary>
    /// Where the leading and the trailing hand (or foot) are through one burst, as shares of its distance from where
    /// they rest, and how far off their holds they are. A hand that holds on goes back by just as much as he comes
    /// on, so it stays in its place.
    /// </summary>
    readonly struct Stroke(BurstRhythm rhythm)
    {
        /// <summary>When the leading hand takes its hold.</summary>
        public float TakenAt { get; } = rhythm.TimeToCover(Taken);

        float LetGoAt { get; } = rhythm.TimeToCover(LetGo);

        /// <summary>When the trailing hand is back beside the other, a little before he comes to rest.</summary>
        public float BackAt => LetGoAt + 0.55f * (1 - LetGoAt);

        public (float Along, float Off) Leading(float time)
        {
            if (time >= TakenAt)
                return (1 - rhythm.Covered(time), 0);
            float reaching = time / TakenAt;
            return ((1 - rhythm.Covered(TakenAt)) * Maths.Ease(reaching), Maths.Sin(180 * reaching));
        }

        public (float Along, float Off) Trailing(float time)
        {
            if (time < LetGoAt)
                return (-rhythm.Covered(time), 0);
            float catching = Maths.Fraction(LetGoAt, BackAt, time);
            return (-rhythm.Covered(LetGoAt) * (1 - Maths.Ease(catching)), Maths.Sin(180 * catching));
        }
    }
}
