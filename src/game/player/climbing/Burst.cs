namespace Towerline.Game;

/// <summary>The rhythm of a climb or a shimmy: a speed that swells to the full and ebbs away, over and over.</summary>
public static class Burst
{
    /// <summary>A burst turns round this close to full speed, and again this close to rest.</summary>
    public const float Margin = 0.1f;

    /// <param name="length">The longer, the slower each burst.</param>
    public static void Run(ref float speed, ref bool swelling, float fullSpeed, float length, float seconds)
    {
        float rate = (fullSpeed + 2) * (speed * 0.5f + 1) / length;
        speed = Maths.Lerp(speed, swelling ? fullSpeed : 0, rate * seconds);
        if (fullSpeed - speed < Margin)
            swelling = false;
        else if (speed < Margin)
            swelling = true;
    }

    /// <summary>The animation speed at which one stroke lasts about one burst.</summary>
    public static float Pace(float fullSpeed, float length) => (fullSpeed + 3) / (6 * length);
}
