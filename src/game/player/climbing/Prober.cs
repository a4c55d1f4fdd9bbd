namespace Towerline.Game;

/// <summary>
/// Casts probes and keeps the latest result. A group is cast in the order given and stops at the probe that decides
/// it, whose hit is then the one kept. A probe "hits" anything, but "finds" only what has the tag asked for.
/// </summary>
sealed class Prober(Physics physics)
{
    CastHit hit;

    public LayerSet Layers { get; set; } = LayerSet.Default;

    /// <summary>The result of the latest cast; all zero after a miss.</summary>
    public ref readonly CastHit Hit => ref hit;

    /// <summary>The slope of what was last hit: 0 on level ground, 90 on a wall, and 90 after a miss.</summary>
    public float Slope => Vector3.Up.AngleTo(hit.Normal);

    public bool Hits(Probe probe) => Hits(probe, Layers);

    public bool Hits(Probe probe, LayerSet layers) => physics.LineCast(probe.From, probe.To, layers, out hit);

    public bool Finds(string tag, Probe probe) => Hits(probe) && hit.Shape!.Tag == tag;

    public bool AnyHits(params ReadOnlySpan<Probe> probes)
    {
        foreach (Probe probe in probes)
            if (Hits(probe))
                return true;
        return false;
    }

    public bool AnyFinds(string tag, params ReadOnlySpan<Probe> probes)
    {
        foreach (Probe probe in probes)
            if (Finds(tag, probe))
                return true;
        return false;
    }

    public bool AllFind(string tag, params ReadOnlySpan<Probe> probes)
    {
        foreach (Probe probe in probes)
            if (!Finds(tag, probe))
                return false;
        return true;
    }

    /// <summary>Whether the probes agree that the tag has ended: all hit nothing, or all hit something else.</summary>
    public bool AllPastTheEnd(string tag, params ReadOnlySpan<Probe> probes)
    {
        int others = 0;
        foreach (Probe probe in probes)
        {
            if (Finds(tag, probe))
                return false;
            if (hit.Shape is not null)
                others++;
        }
        return others == 0 || others == probes.Length;
    }

    /// <summary>Casts a fan: copies of one probe, each shifted by a multiple of <paramref name="unit"/>.</summary>
    /// <param name="tag">What it must find, or null if any hit will do.</param>
    public bool FanHits(Probe probe, Vector3 unit, ReadOnlySpan<float> multiples, string? tag = null)
    {
        foreach (float multiple in multiples)
            if (Hits(probe + unit * multiple) && (tag is null || hit.Shape!.Tag == tag))
                return true;
        return false;
    }
}
