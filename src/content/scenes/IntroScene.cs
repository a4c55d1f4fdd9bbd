namespace Towerline.Content;

/// <summary>
/// The title sequence, which ends in the offer to subscribe. Left alone, it goes on to the main menu.
/// </summary>
public static class IntroScene
{
    const float PromptAt = 3.2f;
    const string TitleName = "Title", TaglineName = "Tagline", WipeName = "Wipe";

    public static void Build(World world)
    {
        world.AddMenuEssentials();
        world.AddMenuMusic(Sounds.TitleSting, loops: false);
        SceneObject page = world.CreateMenuPage("Canvas_Intro");
        // The timer counts from the start of the scene, so the prompt's drift lasts for the rest of it.
        float promptSeconds = page.Add(new SceneChangeTimer { Target_Scene = SceneNames.MainMenu }).Timer - PromptAt;
        var answers = page.Add(new SubscribeIntro
        {
            loadingCanvas = LoadingPage.Build(world),
            channelAddress = LinkSettings.Shipped.Channel,
        });

        page.AddSkyline();
        SceneObject title = page.AddGroup(TitleName, Slot.Centre(820, 300));
        title.AddLogo(Slot.Centre(820, 0)).Name = WipeName;
        title.AddLabel("HOLD ON. LET GO. FLY.", Slot.Bottom(0, -34, 820, 30),
            Theme.Caption.In(Theme.Paper).Sized(24) with { LetterSpacing = 7 },
            name: TaglineName).Owner.FadedOut();

        page.Add(new TitleSequence { prompt = AddPrompt(page, answers) });
        page.Add(new ClipPlayer
        {
            Clips = [Titles, Waiting(promptSeconds)],
            PlaysWhenShown = true,
            FadeSeconds = 0.4f,
        });
    }

    static SceneObject AddPrompt(SceneObject page, SubscribeIntro answers)
    {
        SceneObject panel = page.AddPanel("Prompt", Slot.Centre(0, -190, 640, 190)).Hidden().SlidesIn(0, -60, 0.1f);
        panel.AddLabel("Want news of Towerline?", Slot.Row(22, 38), Theme.Heading);
        panel.AddLabel("Subscribing opens our channel in your browser.", Slot.Row(62, 24), Theme.Body.In(Theme.Muted));
        panel.AddButton("Subscribe", Slot.BottomLeft(32, 30, 276, 56), answers.Subscribe,
            ButtonStyle.Coins, Icons.Bell);
        panel.AddButton("No Thanks", Slot.BottomRight(32, 30, 276, 56), answers.DontSubscribe, icon: Icons.Play);
        return panel;
    }

    /// <summary>The city rises and drifts by, and the logo is drawn across it.</summary>
    static Clip Titles => new Clip("Titles", PromptAt)
        .Move(PaintedSkyline.FarName, (0, At(60, -300)), (1.3f, At(30, -2)), (PromptAt, At(25, -2)))
        .Move(PaintedSkyline.NearName, (0, At(140, -260)), (1.6f, At(70, -2)), (PromptAt, At(60, -2)))
        .Animate(WipeName, AnimatedProperty.ImageFill, (0.4f, 0), (1.5f, 1))
        .Animate(TaglineName, AnimatedProperty.Opacity, (1.5f, 0), (2.1f, 1))
        .Move(TitleName, (0.4f, At(-50, 70)), (1.7f, At(0, 70)))
        .Scale(TitleName, (0.4f, new Vector3(1.12f)), (PromptAt, Vector3.One))
        .Event(PromptAt, nameof(TitleSequence.ShowPrompt));

    /// <summary>The finished logo makes room for the prompt, and the city drifts on until the timer is up.</summary>
    static Clip Waiting(float seconds) => new Clip(TitleSequence.WaitingClip, seconds)
        .Move(PaintedSkyline.FarName, (0, At(25, -2)), (seconds, At(-40, -2)))
        .Move(PaintedSkyline.NearName, (0, At(60, -2)), (seconds, At(-110, -2)))
        .Animate(WipeName, AnimatedProperty.ImageFill, (0, 1))
        .Animate(TaglineName, AnimatedProperty.Opacity, (0, 1))
        .Move(TitleName, (0, At(0, 150)))
        .Scale(TitleName, (0, new Vector3(0.86f)));

    static Vector3 At(float x, float y) => new(x, y, 0);
}
