/*
 * Measures the samples of each sound and tune, found again by the name that the theory hands in,
 * for length, loudness, balance about zero and clean ends.
 */
namespace Towerline.Tests;

public sealed class SoundTests
{
    static readonly SoundClip[] Clips = [.. Sounds.All, .. Music.All];

    static readonly SoundClip[] Loops =
        [Sounds.WindLoop, Sounds.StreetLoop, Sounds.AlarmLoop, .. Music.All];

    public static TheoryData<string> ClipNames => [.. Clips.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void EveryClipIsAudibleAndNeitherClipsNorClicks(string name)
    {
        // Single throws if two clips share a name, so names must stay unique over sounds and tunes
        // together.
        SoundClip clip = Clips.Single(clip => clip.Name == name);
        float[] samples = Array.ConvertAll(clip.Samples, sample => sample / SoundClip.FullScale);

        Assert.Equal(clip.Seconds, samples.Length / (float)SoundClip.SampleRate, 0.001f);
        Assert.InRange(MathF.Max(samples.Max(), -samples.Min()), 0.05f, 0.95f);
        Assert.InRange(samples.Average(), -0.001f, 0.001f);
        if (Music.All.Contains(clip))
            Assert.True(clip.Seconds >= 30, "A tune this short soon grates.");

        if (Loops.Contains(clip))
        {
            // The step across the join must be no steeper than the sound just before it.
            float steepest = Enumerable.Range(1, 100).Max(back => MathF.Abs(samples[^back] - samples[^(back + 1)]));
            // A steepest late step of 0.02 lets the join jump by up to 0.0301; the small addend
            // leaves room when the tail is flat.
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steepest * 1.5f + 0.0001f);
        }
        else
        {
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
        }
    }
}
