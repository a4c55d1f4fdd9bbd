namespace Towerline.Game;

/// <summary>Starts a message box folded, ready for its opening clip.</summary>
public sealed class MessageBox : Component
{
    public static readonly Vector3 Folded = new(1, 0.01f, 1);

    public RectLayout Canvas_Message_Box = null!;

    protected override void LoadStep() => Canvas_Message_Box.Owner.LocalScale = Folded;
}
