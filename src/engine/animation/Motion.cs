namespace Towerline.Engine;

/// <summary>What a state plays: a clip, or a blend of motions.</summary>
public abstract class Motion
{
    /// <summary>Every clip that it may play.</summary>
    public abstract IEnumerable<Clip> Clips { get; }

    internal abstract void Collect(Func<string, float> parameter, float weight, List<(Clip Clip, float Weight)> into);
}
