namespace Towerline.Game;

/// <summary>
/// Says in its text how many coins a suit is out of reach by, since its buy button then does nothing.
/// </summary>
public sealed class CoinsShort : Behaviour
{
    public SuitViewerCanvas viewer = null!;

    int shown;

    protected override void LateStep()
    {
        if (viewer.gameManagerSave?.Get<GameManager>() is not { } state)
            return;
        int missing = Math.Max(0, viewer.suitPrice - state.coins);
        if (missing != shown)
            Get<UiText>().Text = missing > 0 ? $"{missing:n0} short" : "";
        shown = missing;
    }
}
