/*
 * Lays out one privacy page from a fixed table: skyline, logo, then a panel holding a title, a row
 * for each table entry and two buttons. The buttons call methods of a component on the page, so
 * that component is added, with its policy address, before they are.
 */
namespace Towerline.Content;

/// <summary>The first page of a first launch: what the game stores, and where.</summary>
public static class PolicyScene
{
    /// <summary>
    /// One margin for the title, the rows and the buttons, so that their outer edges line up.
    /// </summary>
    const float Sides = 40;

    static readonly (Texture Icon, string Heading, string Text)[] Points =
    [
        (Icons.Home, "What is saved",
            "Your coins, suits, respect, achievements, statistics and options, the city's time of day, "
            + "and whether you have seen this page and the first ads."),
        (Icons.Shield, "Nothing leaves this machine",
            "It is all in one folder here. The game has no account, no tracking and no network connection. "
            + "A link opens in your browser only when you click it."),
        (Icons.Advert, "The ads are our own",
            "They came with the game and are about the game. You can close them at once."),
    ];

    public static void Build(World world)
    {
        world.AddMenuEssentials();
        SceneObject page = world.CreateMenuPage("Canvas_Policy");
        page.AddSkyline();
        page.AddLogo(Slot.Centre(0, 262, 380, 0));
        SceneObject panel = page.AddPanel("Policy", Slot.Centre(0, -74, 820, 490)).SlidesIn(0, -30);
        panel.AddLabel("Your privacy", Slot.Row(28, 46, Sides), Theme.Title.Sized(42), Align.Left);
        foreach ((int i, (Texture icon, string heading, string text)) in Points.Index())
        {
            // With i counting from zero the rows start at 98, 200 and 302, and each is 90 high.
            // The last ends at 392, just above the buttons, whose top is at 490 - 32 - 56 = 402,
            // so a fourth entry needs a taller panel.
            SceneObject point = panel.AddGroup($"Point_{i + 1}", Slot.Row(98 + i * 102, 90, Sides));
            point.AddDisc("Disc", Slot.TopLeft(0, 2, 56, 56), Theme.Slate, icon, inset: 13, Theme.Amber);
            point.AddLabel(heading, Slot.Inset(76, 0, 0, 62), Theme.Strong.Sized(23), Align.Left);
            point.AddLabel(text, Slot.Inset(76, 31, 0, 0), Theme.Body.In(Theme.Muted).Sized(18), Align.TopLeft);
        }

        var buttons = page.Add(new BetaToIntro { privacyPolicyAddress = LinkSettings.Shipped.PrivacyPolicy });
        panel.AddButton("Privacy Policy", Slot.BottomLeft(Sides, 32, 220, 56), buttons.ViewPrivacyPolicy);
        panel.AddButton("Continue", Slot.BottomRight(Sides, 32, 220, 56), buttons.StartBeta, ButtonStyle.Primary,
            Icons.Play);
    }
}
