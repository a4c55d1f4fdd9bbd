namespace Towerline.Drive;

public sealed partial class Playtest
{
    const int DragFrames = 8;

    /// <summary>The texts that are on the screen now.</summary>
    public IReadOnlyList<string> Texts => World.Ui.VisibleTexts();

    /// <summary>Where on the screen the visible control with that label or object name is.</summary>
    public Vector2 PointOf(string labelOrName) => World.Ui.PointOf(labelOrName)
        ?? throw new InvalidOperationException($"There is no button \"{labelOrName}\" to click.");

    /// <summary>Presses and releases the pointer on the visible control with that label or object name.</summary>
    public Playtest Click(string labelOrName)
    {
        World.Input.PointerPosition = PointOf(labelOrName);
        return Tap(InputNames.Pointer).Frames(1);
    }

    /// <summary>Presses the pointer at one screen point, and releases it at another.</summary>
    public Playtest Drag(Vector2 from, Vector2 to)
    {
        Hold(InputNames.Pointer);
        for (int frame = 0; frame <= DragFrames; frame++)
        {
            World.Input.PointerPosition = Vector2.Lerp(from, to, (float)frame / DragFrames);
            Frames(1);
        }
        return Release(InputNames.Pointer).Frames(2);
    }
}
