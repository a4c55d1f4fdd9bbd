namespace Towerline.Content;

/// <summary>What a newcomer is told on entering the city, until he has done his first mission.</summary>
static class FirstHints
{
    const float FirstAt = 1.5f, Seconds = 6.5f, Fade = 0.3f;

    // Clear of the hero and of the other notices. The boss's bar has this place later on.
    static readonly Slot Place = Slot.Top(0, Theme.Margin, Notice.Width, Notice.Height);

    public static void AddTo(SceneObject page)
    {
        if (page.World.SavedKeys.GetInt(SavedKeyNames.MissionsCompleted) > 0)
            return;
        (Texture Icon, Colour Colour, string Text, bool OnlyOutsideMissions)[] hints =
        [
            (Icons.Swing, Theme.Teal, "Hold the right mouse button to swing.", false),
            (Icons.Alert, Theme.Amber, "Head for an amber mark on the map to find trouble.", true),
        ];
        foreach ((int i, (Texture icon, Colour colour, string text, bool onlyOutsideMissions)) in hints.Index())
        {
            (float from, float to) = (FirstAt + i * Seconds, FirstAt + (i + 1) * Seconds);
            Clip showing = new Clip("Hint", to)
                .Animate(Clip.Self, AnimatedProperty.Opacity, (from, 0), (from + Fade, 1), (to - Fade, 1), (to, 0));
            SceneObject hint = Notice.AddTo(page, "Hint", icon, colour, text, Place).Canvas;
            hint.FadedOut();
            hint.Add(new ClipPlayer { Clips = [showing], PlaysWhenShown = true });
            hint.Add(new DeactivateObjectInSeconds { deactivateTime = to });
            if (onlyOutsideMissions)
                hint.Add<GoneInMission>();
        }
    }
}
