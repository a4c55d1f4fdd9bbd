/*
 * Checks the effects around the hero: wind, footsteps, puffs, his shadow and an animated sheet of
 * pictures. Where an effect could come and go between two checks, a function hung on AfterFrame
 * records it frame by frame, and the test judges the record at the end. The games differ by need:
 * the city, a bare floor, or a world staged with a single object.
 */
namespace Towerline.Tests;

public class EffectTests
{
    [Fact]
    public void TheWindRisesInASwingAndALongFallAndIsSilentOtherwise()
    {
        Playtest play = Playtest.InCity(framesPerSecond: 30).Place(Landmarks.Avenue).Wait(1);
        WindFX wind = play.Hero.Get<WindFX>();
        Renderer streaks = wind.Wind_FX.Owner.FindInTree<Renderer>()!;
        // Keeps the peak and not the last value, so a short gust during the run and the jump would
        // show.
        float loudest = 0;
        play.AfterFrame = () => loudest = MathF.Max(loudest, wind.Wind_Sound.Volume);

        play.Stick(0, 1).Wait(1).Tap(Buttons.Jump).Wait(2);
        Assert.Equal((0, false), (loudest, streaks.Enabled));

        play.Hold(Buttons.RopeSwing).Wait(1.5f);
        Assert.True(wind.Wind_Sound is { IsPlaying: true, Volume: > 0.4f } && streaks.Enabled);

        // Seven seconds are for him to come down and for the wind to die away.
        play.Release(Buttons.RopeSwing).Stick(0, 0).Wait(7);
        Assert.True(wind.Wind_Sound.Volume < 0.01f && !streaks.Enabled);

        // Afloat his feet are on nothing, and still it is calm.
        play.Place(Landmarks.Water).Wait(0.5f);
        // The swing has raised the peak, so it starts again from zero once he is in the water.
        loudest = 0;
        play.Stick(0, 1).Wait(1).Stick(0, 0).Wait(4);
        Assert.True(play.Controller.inWater && loudest < 0.01f && !streaks.Enabled);

        play.Place(Brawl.Ground + Vector3.Up * 200, 0).Wait(4.5f);
        Assert.True(wind.Wind_Sound.Volume > 0.6f && streaks.Enabled);
    }

    [Fact]
    public void TheWindOfALongFallBlowsOnThroughASwingRoundAPost()
    {
        Playtest play = Playtest.InCity(framesPerSecond: 30).Place(Landmarks.Avenue).Wait(1);
        WindFX wind = play.Hero.Get<WindFX>();
        PropSwingMechanics swing = play.Hero.Get<PropSwingMechanics>();
        SceneObject post = play.World.LiveObjects().Where(item => item.Tag == Tags.StreetProp)
            .MinBy(item => Vector3.Distance(item.Position, play.Hero.Position))!;
        // Filled only while he swings. Until the first entry, blewBefore follows the wind, so it
        // ends up with its state in the last frame before the swing.
        var blowing = new List<bool>();
        bool blewBefore = false;
        play.AfterFrame = () =>
        {
            if (swing.Prop_Swinging)
                blowing.Add(wind.Wind_FX.GetBool(WindFX.Blow));
            else if (blowing.Count == 0)
                blewBefore = wind.Wind_FX.GetBool(WindFX.Blow);
        };

        // Dropped from 60 up, just beside the post, so that the wind is up before he catches it.
        play.Place(post.Position.Flat + new Vector3(0.5f, 60, -1), 0).Wait(4);

        Assert.True(blewBefore);
        // Needed because the check below would pass on an empty list, had he missed the post.
        Assert.NotEmpty(blowing);
        Assert.All(blowing, Assert.True);
    }

    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void EachFootstepSoundsAsTheOtherFootComesDown(float stick, bool sprints)
    {
        Playtest play = Brawl.OnABareFloor().Stick(0, stick).Axis(Buttons.Sprint, sprints ? 1 : 0).Wait(1);
        SoundSource steps = play.Hero.Get<FootstepSounds>().Footstep_Sound;
        StateMachine machine = play.Hero.Get<StateMachine>();
        // In the hero's own space X tells left from right, Y is the height and Z points ahead.
        Vector3 PlaceOf(string bone) => play.Hero.ToLocal(machine.Bone(bone)!.Position);
        var footfalls = new List<Vector3>();
        // Starts at the count reached in the first second, so only steps heard from now on are
        // recorded.
        int heard = steps.Starts;
        play.AfterFrame = () =>
        {
            Vector3[] feet = [PlaceOf(Bones.LeftFoot), PlaceOf(Bones.RightFoot)];
            // A rise in the count means a step began in this frame; the foot further ahead is
            // taken as the one coming down.
            if (steps.Starts > heard)
                footfalls.Add(feet.MaxBy(foot => foot.Z));
            heard = steps.Starts;
        };

        play.Wait(2.5f);

        Assert.InRange(footfalls.Count, 3, 14);
        Assert.All(footfalls, foot => Assert.InRange(foot.Y, 0, 0.16f));
        // The feet are on opposite sides of his middle, so the product of two X in a row is
        // negative only if they alternate.
        Assert.All(footfalls.Zip(footfalls.Skip(1)), pair => Assert.True(pair.First.X * pair.Second.X < 0));
    }

    [Fact]
    public void AJumpLeavesPuffsThatClearThemselvesAwayAndNoShadeInTheAir()
    {
        Playtest play = Brawl.OnABareFloor();
        bool Shows(string name) => play.World.Find(name) is not null;

        // The second tap comes while he is still in the air and makes the double jump.
        play.Tap(Buttons.Jump).Wait(0.4f).Tap(Buttons.Jump).Frames(2);
        Assert.True(Shows(Puffs.DoubleJump.Name) && !Shows("Char_Shadow"));
        Assert.True(play.WaitUntil(() => Shows(Puffs.Landing.Name), 3));
        play.Wait(1);
        Assert.True(Shows("Char_Shadow") && !Shows(Puffs.DoubleJump.Name) && !Shows(Puffs.Landing.Name));
    }

    [Fact]
    public void AFlipbookRunsRowByRowFromTheTopAfterItsDelayAndAgainWhenShownAgain()
    {
        Renderer sheet = null!;
        Playtest play = Playtest.Staged(world =>
        {
            sheet = world.Create("Sheet").Add<Renderer>();
            sheet.Owner.Add(new UVTextureAnimator { Rows = 2, Columns = 2, IsLoop = false, StartDelay = 0.5f });
        });
        // The second round checks that switching the object off and on starts everything afresh,
        // the delay included.
        for (int showing = 0; showing < 2; showing++)
        {
            var cells = new List<Vector2>();
            // Stops the recording of the round before, so that its list takes nothing more during
            // this delay.
            play.AfterFrame = null;
            Assert.Equal(Vector2.Zero, play.Wait(0.45f).Named("Sheet").Get<Renderer>().TextureOffset);
            play.AfterFrame = () => cells.Add(sheet.TextureOffset);
            play.Wait(0.5f);

            // The first zero is what is left of the delay. Then come the two columns of the top
            // row at 0.5 and the two of the next at 1, after which the sheet hides itself because
            // it does not loop.
            Assert.Equal([Vector2.Zero, new(0, 0.5f), new(0.5f, 0.5f), new(0, 1), new(0.5f, 1)], cells.Distinct());
            Assert.False(sheet.Enabled);
            sheet.Owner.Active = false;
            sheet.Owner.Active = true;
        }
    }
}
