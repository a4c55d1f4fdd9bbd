/*
 * Builds a hidden dialogue page with one panel that holds three speeches, and hands each speech
 * and its text label to a RandomDialog on the page. The Next button calls that component, so it
 * must be added before the button.
 */
namespace Towerline.Content;

/// <summary>The talk with the police before a boss: three speech panels in turn, low on the screen.</summary>
public static class BriefingPage
{
    public static SceneObject Build(World world)
    {
        SceneObject page = world.CreateMenuPage("Canvas_Dialogue", PageOrder.Dialogue).FadesIn().Hidden();
        SceneObject panel = page.AddPanel("Panel", Slot.Bottom(0, Theme.Margin + 8, 820, 160));
        RandomDialog briefing = page.Add<RandomDialog>();
        (briefing.dialog1, briefing.dialog1_Speech) = AddSpeech(panel, "YOU", Icons.Swing, Theme.Teal);
        (briefing.dialog2, briefing.dialog2_Speech) = AddSpeech(panel, "OFFICER", Icons.Shield, Theme.PoliceBlue);
        (briefing.dialog3, briefing.dialog3_Speech) = AddSpeech(panel, "YOU", Icons.Swing, Theme.Teal);
        panel.AddButton("Next", Slot.BottomRight(22, 22, 130, 50), briefing.NextDialog, ButtonStyle.Primary);
        return page;
    }

    static (SceneObject, UiText) AddSpeech(SceneObject panel, string speaker, Texture icon, Colour colour)
    {
        // Each speech fills the whole panel and starts hidden, so the three lie over one another.
        // Two of them share the name "Speech of YOU"; tell them apart by the returned references,
        // not by name.
        SceneObject speech = panel.AddGroup($"Speech of {speaker}", Slot.Whole).FadesIn().Hidden();
        speech.AddDisc("Portrait", Slot.Left(24, 0, 96, 96), colour, icon, inset: 22).Shaded(0.75f);
        speech.AddLabel(speaker, Slot.TopLeft(142, 22, 200, 18), Theme.Caption.In(colour).Sized(15), Align.Left);
        // Starts empty and is returned so that RandomDialog holds the label itself.
        return (speech, speech.AddLabel("", Slot.Inset(142, 48, 172, 14), Theme.Body.Sized(21), Align.TopLeft));
    }
}
