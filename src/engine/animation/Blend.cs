namespace Towerline.Engine;

/// <summary>
/// Mixes the two motions whose values lie on either side of a float parameter. The clips run in step, each at the
/// same fraction of its length, and the heaviest sends its events. Blends nest, for more than one parameter.
/// </summary>
/// <param name="motions">In rising order of their values.</param>
public sealed class Blend(string parameterName, params (float Value, Motion Motion)[] motions) : Motion
{
    public override IEnumerable<Clip> Clips => motions.SelectMany(entry => entry.Motion.Clips);

    internal override void Collect(Func<string, float> parameter, float weight, List<(Clip Clip, float Weight)> into)
    {
        float value = parameter(parameterName);
        int upper = 1;
        while (upper < motions.Length - 1 && motions[upper].Value < value)
            upper++;
        float share = Maths.Fraction(motions[upper - 1].Value, motions[upper].Value, value);
        if (share < 1)
            motions[upper - 1].Motion.Collect(parameter, weight * (1 - share), into);
        if (share > 0)
            motions[upper].Motion.Collect(parameter, weight * share, into);
    }
}
