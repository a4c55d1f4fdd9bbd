namespace Towerline.Content;

/// <summary>The first page of a first launch: what the game stores, and where.</summary>
public static class PolicyScene
{
    public static void Build(World world)
    {
        world.AddMenuEssentials();
        SceneObject page = world.CreateMenuPage("Canvas_Policy");
        page.AddBackdrop(1);
        var buttons = page.Add(new BetaToIntro { privacyPolicyAddress = LinkSettings.Shipped.PrivacyPolicy });
        page.AddLabel("Your progress and options are saved on this machine, and nothing leaves it.", Slot.Centre(0, 80, 900, 60), Theme.Body);
        page.AddButton("Privacy Policy", Slot.Centre(-130, 0, 240, 56), buttons.ViewPrivacyPolicy);
        page.AddButton("Continue", Slot.Centre(130, 0, 240, 56), buttons.StartBeta, ButtonStyle.Primary);
    }
}
