namespace Towerline.Content;

/// <summary>
/// A card in the middle of a dimmed page, which unfolds when the page is shown and folds away on request.
/// </summary>
public static class MessageBoxes
{
    public const string CardName = "Card";

    static readonly Vector3 Folded = MessageBox.Folded;

    static readonly StateGraph Graph = new(
        new State("Message_Open", new Clip("Message_Open", 0.26f)
            .Animate(Clip.Self, AnimatedProperty.Opacity, (0, 0), (0.12f, 1))
            .Scale(CardName, (0, Folded), (0.17f, new Vector3(1, 1.05f, 1)), (0.26f, Vector3.One))),
        new State(PageClips.MessageClose, new Clip(PageClips.MessageClose, 0.18f)
            .Animate(Clip.Self, AnimatedProperty.Opacity, (0.06f, 1), (0.18f, 0))
            .Scale(CardName, (0, Vector3.One), (0.18f, Folded))
            .Event(0.18f, nameof(TurnOffEvent.Turn_Off_Object))));

    /// <summary>
    /// Makes the page a message box, with a state machine on the page's own object, and returns the card to fill.
    /// </summary>
    public static SceneObject AddMessageBox(this SceneObject page, float width, float height)
    {
        page.Add<OpacityGroup>();
        page.Add(new StateMachine { Graph = Graph, IgnoresTimeScale = true });
        page.AddBackdrop(0.7f);
        SceneObject card = page.AddPanel(CardName, Slot.Centre(width, height));
        page.Add(new MessageBox { Canvas_Message_Box = card.Get<RectLayout>() });
        page.Add(new TurnOffEvent { thisCanvas = page });
        return card;
    }
}
