namespace Towerline.Desktop;

/// <summary>
/// Remembers which scenery is well out of a camera's reach. That is most of the city, and merely looking at it all in
/// every frame would take longer than the simulation.
/// </summary>
sealed class OutOfReach
{
    /// <summary>
    /// Time counts as travel too, so that everything is looked at again within a quarter of a second.
    /// </summary>
    const float LongestLeave = 12, TravelPerFrame = 0.8f;

    (Renderer? Renderer, double Until)[] slots = [];
    (Camera? Camera, float Reach, Vector3 Eye, float FarClip, long Frame) last;
    double travelled;

    public void Follow(in View view, float reach)
    {
        World world = view.Camera.World;
        int count = world.Graphics.Renderers.Count;
        if (view.Camera != last.Camera || reach != last.Reach || count > slots.Length)
            Reset(count);
        else
            travelled += Vector3.Distance(view.Eye, last.Eye) + MathF.Abs(view.FarClip - last.FarClip)
                + (world.Time.Frame - last.Frame) * TravelPerFrame;
        last = (view.Camera, reach, view.Eye, view.FarClip, world.Time.Frame);
    }

    /// <param name="slot">Its place among the world's renderers.</param>
    public bool Holds(int slot, Renderer renderer) => slots[slot].Renderer == renderer && travelled < slots[slot].Until;

    /// <param name="by">How far the camera must go before it could reach the renderer.</param>
    public void Add(int slot, Renderer renderer, float by)
    {
        // Staggered, or they would all come up again in the same frame.
        if (!renderer.Moves)
            slots[slot] = (renderer, travelled + MathF.Min(by, LongestLeave - slot % 6));
    }

    void Reset(int count)
    {
        if (count > slots.Length)
            Array.Resize(ref slots, count * 3 / 2);
        Array.Clear(slots);
    }
}
