using System.Runtime.InteropServices;

namespace Towerline.Engine;

/// <summary>The motion that is playing, and under it those it is still fading in over.</summary>
sealed class FadingMotions(Func<string, float> parameter)
{
    // So many that the oldest has all but vanished by the time it has to go.
    const int MostLayers = 12;

    readonly List<Layer> layers = [];
    readonly List<(Clip Clip, float Weight)> mix = [];

    /// <summary>How many times the top motion has played through.</summary>
    public float Passes => layers.Count > 0 ? layers[^1].Passes : 0;

    public bool IsFading => layers.Count > 1;

    public void Clear() => layers.Clear();

    public void Begin(Motion motion, float speed, float passes, float fadeSeconds)
    {
        if (fadeSeconds <= 0)
            layers.Clear();
        else if (layers.Count > 1 && layers[^1].Age == 0)
            layers.RemoveAt(layers.Count - 1);
        else if (layers.Count == MostLayers)
            layers.RemoveAt(0);
        layers.Add(new Layer(motion, speed, fadeSeconds) { Passes = passes });
    }

    /// <summary>Moves on in time, and gives the clip that weighs most in the top motion.</summary>
    public Clip Advance(float seconds, float speed)
    {
        foreach (ref Layer layer in CollectionsMarshal.AsSpan(layers))
        {
            float length = 0;
            foreach ((Clip clip, float weight) in Mix(layer.Motion, 1))
                length += clip.Seconds * weight;
            layer.Passes += seconds * speed * layer.Speed / length;
            layer.Age += seconds;
        }
        while (layers.Count > 1 && layers[1].Age >= layers[1].FadeSeconds)
            layers.RemoveAt(0);

        (Clip Clip, float Weight) heaviest = mix[0];
        foreach ((Clip Clip, float Weight) entry in mix)
            heaviest = entry.Weight > heaviest.Weight ? entry : heaviest;
        return heaviest.Clip;
    }

    public void Pose(PoseMixer? mixer)
    {
        if (mixer is null)
            return;
        float left = 1;
        for (int i = layers.Count - 1; i >= 0 && left > 0; i--)
        {
            float share = i == 0 ? left : left * Maths.Ease(layers[i].Age / layers[i].FadeSeconds);
            left -= share;
            foreach ((Clip clip, float weight) in Mix(layers[i].Motion, share))
                mixer.Add(clip, clip.TimeAt(layers[i].Passes), weight);
        }
        mixer.Apply();
    }

    List<(Clip Clip, float Weight)> Mix(Motion motion, float weight)
    {
        mix.Clear();
        motion.Collect(parameter, weight, mix);
        return mix;
    }

    record struct Layer(Motion Motion, float Speed, float FadeSeconds, float Passes = 0, float Age = 0);
}
