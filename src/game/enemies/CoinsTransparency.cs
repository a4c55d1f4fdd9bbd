namespace Towerline.Game;

/// <summary>Gives the text on its object a colour that a clip can fade.</summary>
public sealed class CoinsTransparency : Behaviour
{
    public Colour coinsColor = Colour.White;

    protected override void FrameStep() => Get<WorldText>().Colour = coinsColor;
}
