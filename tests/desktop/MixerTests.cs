/*
 * Plays steady tones from sources in a small world and checks the stereo frames that the Mixer
 * makes of them. Listen is the shared path: for each frame it runs the world, lets the mixer
 * follow it and mixes one frame's length of sound. It adds to the heard list and returns that same
 * list, so its last entry is the newest sound, while counts and maxima reach back to the start of
 * the test.
 */
using Towerline.Desktop;

namespace Towerline.Tests;

public sealed class MixerTests
{
    readonly Mixer mixer = new();
    readonly World world = new(new WorldSetup());
    readonly List<Vector2> heard = [];

    public MixerTests() => world.Create("Camera").Add<Camera>();

    [Fact]
    public void AWorldSoundFadesWithDistanceAndComesFromItsSide()
    {
        SoundSource source = Source(Steady(1), loops: true);
        source.Range = 40;
        Vector2 From(float x, float z)
        {
            source.Owner.Position = new Vector3(x, 0, z);
            // Just the last stereo frame is taken, after 0.3 seconds in which the volume can
            // settle at the new place.
            return Listen(0.3f)[^1];
        }

        Vector2 near = From(0, 5), far = From(0, 25), right = From(10, 0);
        Assert.True(near.X > 2 * far.X && far.X > 0 && near.X == near.Y);
        Assert.True(right.Y > 2 * right.X);
        Assert.Equal(0, From(0, 41).X, 3);
    }

    [Fact]
    public void StartingMutingRestartingAndRemovingNeverClickAndLeaveNoVoiceBehind()
    {
        SoundSource source = Source(Steady(0.15f), loops: true);
        // The first change does nothing, so the start itself is checked too.
        Action[] changes =
        [
            () => { }, () => source.Muted = true, () => source.Muted = false,
            source.Play, source.Stop, source.Play, source.Owner.Remove,
        ];
        foreach (Action change in changes)
        {
            change();
            Listen(0.2f);
        }

        Assert.InRange(heard.Max(frame => frame.X), 0.49f, 1);
        // Pairs each frame with the one before, and the first with silence; a leap from 0 to 0.5
        // on both sides would measure 0.71.
        Assert.InRange(heard.Zip(heard.Prepend(Vector2.Zero), Vector2.Distance).Max(), 0, 0.02f);
        Assert.Equal(0, mixer.VoiceCount);
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 60)]
    [InlineData(1, 10)]
    public void AShortClipIsHeardWholeAtItsPitchHoweverLongTheFrame(float pitch, int framesPerSecond)
    {
        Source(Steady(0.06f)).Pitch = pitch;
        // A pitch of 2 halves 0.06 seconds to 0.03, and at 10 frames a second the whole clip is
        // shorter than one frame.
        int sounding = Listen(0.4f, framesPerSecond).Count(frame => frame.X > 0);
        Assert.Equal(0.06 / pitch, (double)sounding / SoundClip.SampleRate, 0.001);
    }

    [Fact]
    public void ADinNeverClips()
    {
        for (int i = 0; i < 30; i++)
            Source(Steady(0.2f));
        // Thirty tones of 0.5 add up to 15, which must be held to 1 yet stay loud.
        Assert.InRange(Listen(0.3f).Max(frame => frame.X), 0.8f, 1);
    }

    [Fact]
    public void ASlowClipDoesNotHoldUpTheFrameAndIsHeardOnceMade()
    {
        using var finished = new ManualResetEventSlim();
        var tune = new SoundClip("Tune", 1, () => finished.Wait(TimeSpan.FromMinutes(1))
            ? [.. Steady(1).Samples.Select(sample => sample / SoundClip.FullScale)]
            : []);
        Source(tune, loops: true);
        Assert.Equal(Vector2.Zero, Listen(0.5f)[^1]);

        finished.Set();
        _ = tune.Samples;
        Assert.Equal(0.5f, Listen(0.2f)[^1].X, 2);
    }

    static SoundClip Steady(float seconds)
    {
        var clip = new SoundClip("Steady", seconds,
            () => [.. Enumerable.Repeat(0.5f, (int)(seconds * SoundClip.SampleRate))]);
        _ = clip.Samples;
        return clip;
    }

    SoundSource Source(SoundClip clip, bool loops = false) =>
        world.Create("Source").Add(new SoundSource { Clip = clip, Loops = loops, PlaysWhenEnabled = true });

    List<Vector2> Listen(float seconds, int framesPerSecond = 60)
    {
        var stretch = new Vector2[SoundClip.SampleRate / framesPerSecond];
        for (int frame = 0; frame < seconds * framesPerSecond; frame++)
        {
            world.RunFrame(1f / framesPerSecond);
            mixer.Follow(world);
            mixer.Mix(stretch);
            heard.AddRange(stretch);
        }
        return heard;
    }
}
