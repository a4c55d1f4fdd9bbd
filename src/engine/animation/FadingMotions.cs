namespace Towerline.Engine;

/// <summary>
/// The motion that is playing, and under it those it is still fading in over. Only the top one follows the
/// parameters: the game often resets them as it leaves a state, which must not jolt the pose that is fading out.
/// </summary>
sealed class FadingMotions(Func<string, float> parameter)
{
    // So many that the oldest has all but vanished by the time it has to go.
    const int MostLayers = 12;

    readonly List<Layer> layers = [];
    readonly Stack<Layer> spares = [];

    /// <summary>How many times the top motion has played through.</summary>
    public float Passes => layers.Count > 0 ? layers[^1].Passes : 0;

    public bool IsFading => layers.Count > 1;

    public void Clear()
    {
        while (layers.Count > 0)
            Drop(layers.Count - 1);
    }

    public void Begin(Motion motion, float speed, float passes, float fadeSeconds)
    {
        if (fadeSeconds <= 0)
            Clear();
        else if (layers.Count > 1 && layers[^1].Age == 0)
            Drop(layers.Count - 1);
        else if (layers.Count == MostLayers)
            Drop(0);

        Layer layer = spares.Count > 0 ? spares.Pop() : new Layer();
        (layer.Motion, layer.Speed, layer.FadeSeconds) = (motion, speed, fadeSeconds);
        (layer.Passes, layer.Age) = (passes, 0);
        layers.Add(layer);
        FollowParameters();
    }

    /// <summary>Moves on in time, and gives the clip that weighs most in the top motion.</summary>
    public Clip Advance(float seconds, float speed)
    {
        FollowParameters();
        foreach (Layer layer in layers)
        {
            float length = 0;
            foreach ((Clip clip, float weight) in layer.Mix)
                length += clip.Seconds * weight;
            layer.Passes += seconds * speed * layer.Speed / length;
            layer.Age += seconds;
        }
        while (layers.Count > 1 && layers[1].Age >= layers[1].FadeSeconds)
            Drop(0);

        (Clip Clip, float Weight) heaviest = layers[^1].Mix[0];
        foreach ((Clip Clip, float Weight) entry in layers[^1].Mix)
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
            foreach ((Clip clip, float weight) in layers[i].Mix)
                mixer.Add(clip, clip.TimeAt(layers[i].Passes), weight * share);
        }
        mixer.Apply();
    }

    void FollowParameters()
    {
        Layer top = layers[^1];
        top.Mix.Clear();
        top.Motion.Collect(parameter, 1, top.Mix);
    }

    void Drop(int index)
    {
        spares.Push(layers[index]);
        layers.RemoveAt(index);
    }

    sealed class Layer
    {
        public readonly List<(Clip Clip, float Weight)> Mix = [];
        public Motion Motion = null!;
        public float Speed, FadeSeconds, Passes, Age;
    }
}
