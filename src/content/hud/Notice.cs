/*
 * Makes a glass strip with an icon disc and one line of text, and returns the strip, to be
 * switched on and off, together with the text, to be reworded.
 */
namespace Towerline.Content;

/// <summary>A line of news; switch its canvas on to show it.</summary>
public sealed record Notice(SceneObject Canvas, UiText Message)
{
    public const float Width = 560, Height = 46;

    public static Notice AddTo(
        SceneObject page, string name, Texture icon, Colour colour, string text, Slot? slot = null)
    {
        SceneObject notice = page.AddGlass(name, slot ?? Slot.Bottom(0, 104, Width, Height));
        notice.Get<UiImage>().Outlined(colour, 2);
        notice.AddDisc("Disc", Slot.Left(7, 0, 32, 32), colour, icon, inset: 6);
        // The left inset of 50 clears the disc, which ends at 7 + 32 = 39.
        return new Notice(notice, notice.AddLabel(text, Slot.Inset(50, 0, 22, 0), Theme.Strong.Sized(20)));
    }
}
