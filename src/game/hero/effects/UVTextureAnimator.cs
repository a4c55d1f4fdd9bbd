namespace Towerline.Game;

/// <summary>
/// A flipbook: steps its object's renderer through the cells of a repeating texture, row by row from the top, anew
/// each time it is switched on.
/// </summary>
public sealed class UVTextureAnimator : Behaviour
{
    const float NoDelay = 0.0001f;

    public int Rows = 4, Columns = 4;
    public float Fps = 20, StartDelay;
    public bool IsLoop = true;

    /// <summary>The cell on show, and how many have been shown.</summary>
    public int index, allCount;

    bool isInizialised;
    TimedRoutine? flipping;

    int Count => Rows * Columns;

    Renderer Sheet => Find<Renderer>() ?? throw new InvalidOperationException("UvTextureAnimator can't get renderer");

    public void Play()
    {
        if (flipping is not { IsRunning: true })
            flipping = StartRoutine(Flip());
    }

    protected override void StartStep()
    {
        Restart();
        isInizialised = true;
    }

    protected override void OnEnabled()
    {
        if (isInizialised)
            Restart();
    }

    protected override void OnDisabled() => flipping?.Stop();

    void Restart()
    {
        Sheet.Enabled = true;
        Sheet.TextureScale = new Vector2(1f / Columns, 1f / Rows);
        Sheet.TextureOffset = Vector2.Zero;
        (index, allCount) = (Columns - 1, 0);
        Play();
    }

    IEnumerable<float> Flip()
    {
        if (StartDelay > NoDelay)
            yield return StartDelay;
        while (ShowNextCell())
            yield return 1 / Fps;
        Sheet.Enabled = false;
    }

    /// <summary>Says whether there is another to come.</summary>
    bool ShowNextCell()
    {
        index = (index + 1) % Count;
        Sheet.TextureOffset = new Vector2((float)(index % Columns) / Columns, 1 - (float)(index / Columns) / Rows);
        allCount++;
        return IsLoop || allCount != Count;
    }
}
