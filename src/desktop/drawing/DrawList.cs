using System.Runtime.InteropServices;

namespace Towerline.Desktop;

/// <summary>A renderer within a camera's reach, in the form that suits its distance.</summary>
readonly record struct Drawn(Renderer Renderer, Mesh Mesh, Bounds Bounds, float Distance);

/// <summary>Picks what a view draws, and in which order.</summary>
sealed class DrawList
{
    /// <summary>Covers the little by which smoothing draws a thing away from its pose.</summary>
    const float Margin = 0.5f;

    /// <summary>The share of a crown's bounds, from the bottom, that is bare trunk.</summary>
    const float TrunkShare = 0.4f;

    readonly List<Drawn> casters = [], inView = [];
    readonly Skyline skyline = new();
    readonly OutOfReach outOfReach = new();
    readonly SortedDraws solid = new(), seeThrough = new(), distantLandmarks = new();

    /// <summary>Near to far, so that what is hidden is never shaded.</summary>
    public ReadOnlySpan<Drawn> Solid => solid.Items;

    /// <summary>Far to near, so that each blends over what is behind it.</summary>
    public ReadOnlySpan<Drawn> SeeThrough => seeThrough.Items;

    /// <summary>Landmarks that stand behind things which are dissolving, near to far.</summary>
    public ReadOnlySpan<Drawn> DistantLandmarks => distantLandmarks.Items;

    /// <summary>What may cast a shadow into the view, whether or not it is in the view itself.</summary>
    public ReadOnlySpan<Drawn> Casters => CollectionsMarshal.AsSpan(casters);

    public void Gather(in View view, float reach)
    {
        casters.Clear();
        inView.Clear();
        solid.Clear();
        seeThrough.Clear();
        distantLandmarks.Clear();
        var frustum = new Frustum(view.WorldToClip);
        LayerSet layers = view.Camera.Sees;
        Roster<Renderer> renderers = view.Camera.World.Graphics.Renderers;
        outOfReach.Follow(view, reach);
        for (int slot = 0; slot < renderers.Count; slot++)
        {
            Renderer renderer = renderers[slot];
            if (outOfReach.Holds(slot, renderer) || renderer.Mesh is null)
                continue;
            if (!layers.Contains(renderer.Owner.Layer))
            {
                outOfReach.Add(slot, renderer, by: float.MaxValue);
                continue;
            }
            Bounds bounds = renderer.Bounds;
            float distance = view.DistanceTo(bounds);
            Material material = renderer.Material;
            float beyond = MathF.Max(
                distance - renderer.HiddenBeyond * reach, material.Landmark ? 0 : view.DepthOf(bounds) - view.FarClip);
            if (beyond > 0)
            {
                outOfReach.Add(slot, renderer, beyond);
                continue;
            }
            Mesh mesh = distance > renderer.CoarseBeyond * reach ? renderer.CoarseMesh ?? renderer.Mesh : renderer.Mesh;
            var drawn = new Drawn(renderer, mesh, bounds, distance);
            if (renderer.CastsShadow && !material.IsSeeThrough)
                casters.Add(drawn);
            if (renderer.Solidity > 0 && frustum.MayContain(bounds.Grown(Margin))
                && !(material.GivesWayToTheEye && IsAround(view, bounds)))
                inView.Add(drawn);
        }

        bool culls = !view.Camera.Orthographic && TraceSkyline(view.Eye);
        foreach (ref readonly Drawn drawn in CollectionsMarshal.AsSpan(inView))
            if (!culls || drawn.Renderer.Material.Landmark || !skyline.Hides(drawn.Bounds.Grown(Margin)))
                Add(drawn, view);
        solid.Sort();
        seeThrough.Sort();
        distantLandmarks.Sort();
    }

    /// <summary>
    /// Whether the eye, or the near clip in front of it, is in the upper part of these bounds: clear of a trunk, so that
    /// a tree stands as the camera passes under it.
    /// </summary>
    static bool IsAround(in View view, in Bounds bounds)
    {
        Bounds upper = bounds with { Min = bounds.Min + Vector3.Up * (bounds.Size.Y * TrunkShare) };
        return upper.Grown(view.Camera.NearClip).Contains(view.Eye);
    }

    /// <summary>Whether it lies flat like a street or a lawn, which neither hides nor shades anything.</summary>
    public static bool IsGround(in Bounds bounds) => bounds.Size is { Y: < 0.6f, X: > 8, Z: > 8 };

    /// <summary>Says whether anything in view makes one.</summary>
    bool TraceSkyline(Vector3 eye)
    {
        bool begun = false;
        foreach (ref readonly Drawn drawn in CollectionsMarshal.AsSpan(inView))
        {
            foreach (Bounds box in drawn.Renderer.Fills)
            {
                if (Latch.Once(ref begun))
                    skyline.Begin(eye);
                skyline.Add(box);
            }
        }
        if (begun)
            skyline.Close();
        return begun;
    }

    void Add(in Drawn drawn, in View view)
    {
        Material material = drawn.Renderer.Material;
        if (material.IsSeeThrough)
            seeThrough.Add(drawn, IsGround(drawn.Bounds) ? -drawn.Distance - view.FarClip : -drawn.Distance);
        else if (material.Landmark && view.HasFog && view.DepthOf(drawn.Bounds) > View.DissolveFrom * view.FarClip)
            distantLandmarks.Add(drawn, drawn.Distance);
        else
            solid.Add(drawn, IsGround(drawn.Bounds) ? 2 * view.FarClip - drawn.Bounds.Max.Y : drawn.Distance);
    }

    sealed class SortedDraws
    {
        readonly List<Drawn> items = [];
        readonly List<float> order = [];

        public ReadOnlySpan<Drawn> Items => CollectionsMarshal.AsSpan(items);

        public void Clear()
        {
            items.Clear();
            order.Clear();
        }

        public void Add(in Drawn drawn, float place)
        {
            items.Add(drawn);
            order.Add(place);
        }

        public void Sort() => CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(items));
    }
}
