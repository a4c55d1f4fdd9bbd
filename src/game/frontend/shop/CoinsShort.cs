namespace Towerline.Game;

/// <summary>Says in its text how many coins a suit is out of reach by, since its buy button then does nothing.</summary>
public sealed class CoinsShort : Behaviour
{
    public SuitViewerCanvas viewer = null!;

    int shown;

    protected override void LateStep()
    {
        int missing = Math.Max(0, viewer.suitPrice - viewer.gameManagerSave?.Get<GameManager>().coins ?? 0);
        if (missing != shown)
            Get<UiText>().Text = missing > 0 ? $"{missing:n0} short" : "";
        shown = missing;
    }
}
